/*
 * Answers static actions with sound and haptics, so callers need no reference to the component,
 * which listens only while it is enabled. Effects are looked up by role in the first table and
 * chain notes by AudioClipCounter in the second; both play through audioSource_1, while
 * audioSource_2 carries the music. The sound and music settings mute their sources, and the
 * vibration setting is read at each pulse.
 */
namespace Chainfold.Game.Sound;

/// <summary>Plays the main game's effects, chain notes and haptic pulses, and mutes as the settings say.</summary>
public sealed class SoundManager : Component
{
    private const float PulseAmplitude = 0.85f;
    private const float PulseFrequency = 0.05f;

    public static Action<Audio_Enums>? OnPlaySound_Action;
    public static Action<int>? AudioClipCounterReset_Action;
    public static Action? OnMusicOnOff_Action;
    public static Action? OnSoundOnOff_Action;
    public static Action? PlayBtnSoundAndHaptics_Action;
    public static Action<bool>? PlayTileHaptics_Action;

    public required SoundData_SO soundData_SO;
    public required SettingsData_SO settingsData_SO;
    public required GameStatsData_SO gameStatsData_SO;

    /// <summary>The effects source.</summary>
    public required AudioSource audioSource_1;

    /// <summary>The music source.</summary>
    public required AudioSource audioSource_2;

    /// <summary>The chain note played last.</summary>
    public int AudioClipCounter;

    /// <summary>Raises <see cref="PlayBtnSoundAndHaptics_Action"/>, as nearly every button does.</summary>
    public static void Click() => PlayBtnSoundAndHaptics_Action?.Invoke();

    public void PlaySound(Audio_Enums soundType)
    {
        audioSource_1.Clip = GetAudioClip(soundType);
        audioSource_1.Play();
    }

    public void PlaySoundwithLoop(Audio_Enums soundType, bool isLoop)
    {
        audioSource_1.PlayOneShot(GetAudioClip(soundType));
        // The flag stays on the shared effects source until the next call here, since PlaySound
        // does not touch it.
        audioSource_1.IsLooping = isLoop;
    }

    protected override void OnEnable()
    {
        // The mute flags are set once here because the actions only announce later changes of the
        // settings.
        CheckMusic();
        CheckSound();
        OnPlaySound_Action += PlaySound;
        AudioClipCounterReset_Action += SetAudioClipCounter;
        OnMusicOnOff_Action += CheckMusic;
        OnSoundOnOff_Action += CheckSound;
        PlayBtnSoundAndHaptics_Action += BtnHaptic;
        PlayTileHaptics_Action += TileHaptic;
    }

    /// <summary>
    /// The actions are static and outlive the component, so a handler left subscribed would still
    /// be called after it is disabled.
    /// </summary>
    protected override void OnDisable()
    {
        OnPlaySound_Action -= PlaySound;
        AudioClipCounterReset_Action -= SetAudioClipCounter;
        OnMusicOnOff_Action -= CheckMusic;
        OnSoundOnOff_Action -= CheckSound;
        PlayBtnSoundAndHaptics_Action -= BtnHaptic;
        PlayTileHaptics_Action -= TileHaptic;
    }

    private void CheckMusic() => audioSource_2.IsMuted = !settingsData_SO.isMusicOn;

    private void CheckSound() => audioSource_1.IsMuted = !settingsData_SO.isSoundOn;

    private void SetAudioClipCounter(int value) => AudioClipCounter = value;

    /// <summary>
    /// Null when the role has no entry in the effects table.
    /// </summary>
    private AudioClip? GetAudioClip(Audio_Enums role) => soundData_SO.themeAudioList[0].audioClipList.FirstOrDefault(entry => entry.audio_Type == role)?.audioClip;

    private void BtnHaptic()
    {
        Vibration_();
        PlaySound(Audio_Enums.BtnClick);
    }

    private void TileHaptic(bool IsForward)
    {
        Vibration_();
        var notes = soundData_SO.themeAudioList[1].audioClipList;
        // Going back adds Length - 1 instead of subtracting 1, which keeps a counter of 0 from
        // turning negative. With 15 notes, forward from 14 gives 15 % 15 = 0 and back from 0 gives
        // 14. After a reset to -1, the next forward note is index 0.
        AudioClipCounter = (AudioClipCounter + (IsForward ? 1 : notes.Length - 1)) % notes.Length;
        audioSource_1.PlayOneShot(notes[AudioClipCounter].audioClip);
    }

    private void Vibration_()
    {
        if (settingsData_SO.isVibrationOn)
        {
            Haptics.PlayEmphasis(PulseAmplitude, PulseFrequency, HapticPreset.Selection);
        }
    }
}
