/*
 * Turns sound requests from the jigsaw's board, gallery and cards into playback. While enabled it
 * listens on four static events that carry a Sounds value, and PlaySoundEffect picks the clip for
 * it. One audio source serves all the effects, so they share its clip, volume and on/off state.
 */
namespace Chainfold.Game.Jigsaw;

/// <summary>Plays the jigsaw overlay's effects.</summary>
public sealed class SoundManager_Jigsaw : Component
{
    public required AudioSource soundEffect;
    public required AudioClip cardReveal;
    public required AudioClip puzzleComplete;
    public required AudioClip puzzleReveal;
    public required AudioClip buttonClick;
    public required AudioClip cardClick;
    public required AudioClip cardLandingOnJigsaw;
    public required SettingsData_SO settingsData_SO;

    public void PlaySoundEffect(Sounds sound)
    {
        // A value with no clip of its own keeps the clip set last, which is then played again.
        soundEffect.Clip = sound switch
        {
            Sounds.CardClick => cardClick,
            Sounds.CardReveal => cardReveal,
            Sounds.PuzzleComplete => puzzleComplete,
            Sounds.ButtonClick => buttonClick,
            Sounds.PuzzleReveal => puzzleReveal,
            Sounds.cardLandingOnJigsaw => cardLandingOnJigsaw,
            _ => soundEffect.Clip,
        };
        soundEffect.Play();
    }

    public void SoundControl(bool isOn) => soundEffect.IsEnabled = isOn;

    public void SetVolume(float volume) => soundEffect.Volume = volume;

    public void MusicControl(bool isOn) { }

    protected override void OnEnable()
    {
        TileController.OnClueReveal += PlaySoundEffect;
        PuzzleSelection.OnSoundPlay += PlaySoundEffect;
        Puzzle.OnSoundPlay += PlaySoundEffect;
        PuzzleController.OnSoundPlay += PlaySoundEffect;
        SoundControl(settingsData_SO.isSoundOn);
    }

    /// <summary>
    /// The events are static and outlive the component, so each subscription is undone here;
    /// otherwise enabling again would play an effect twice.
    /// </summary>
    protected override void OnDisable()
    {
        TileController.OnClueReveal -= PlaySoundEffect;
        PuzzleSelection.OnSoundPlay -= PlaySoundEffect;
        Puzzle.OnSoundPlay -= PlaySoundEffect;
        PuzzleController.OnSoundPlay -= PlaySoundEffect;
    }
}
