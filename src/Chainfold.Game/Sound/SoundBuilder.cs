/*
 * Fills the tables that SoundManager plays from and adds that manager with its two audio sources
 * to the scene. Each clip is given a name and a function that renders its samples, so this code
 * itself renders nothing. SoundManager finds a table by its position and an effect by its role, so
 * both the order of the tables and the role entries matter.
 */
using Chainfold.Game.Scenes;
using Chainfold.Game.Sound.Synthesis;

namespace Chainfold.Game.Sound;

/// <summary>Builds the sound manager and says which sound plays which role.</summary>
public static class SoundBuilder
{
    public static void Build(GameScreens screens)
    {
        // SoundManager reads index 0 as the effects and index 1 as the chain notes, so the two
        // must not change places.
        var sounds = new SoundData_SO { themeAudioList = [EffectsByRole(), Notes()] };
        // The music is an entry of the effects table; without one for BgMusic, Find returns null
        // and this line throws.
        var music = Array.Find(sounds.themeAudioList[0].audioClipList, entry => entry.audio_Type == Audio_Enums.BgMusic)!.audioClip;

        // The manager is enabled before its sources, so the music is muted before it starts if the player wants that.
        var sound = screens.Managers.Child("Sound");
        sound.Add(new SoundManager
        {
            soundData_SO = sounds,
            settingsData_SO = screens.Assets.Settings,
            gameStatsData_SO = screens.Assets.Stats,
            audioSource_1 = sound.Child("Effects").Add(new AudioSource()),
            audioSource_2 = sound.Child("Music").Add(new AudioSource { Clip = music, IsLooping = true, PlaysOnEnable = true }),
        });
    }

    /// <summary>
    /// The notes share one role because they are picked by index, so their order here is the order
    /// in which a chain plays them.
    /// </summary>
    private static ThemeAudio Notes() =>
        new([.. Enumerable.Range(0, ChainNotes.Count).Select(index => new Audio_Clip(Audio_Enums.TileClick, new AudioClip($"Note {index}", () => ChainNotes.Render(index))))]);

    /// <summary>
    /// The lookup by role takes the first match, so a second entry for the same role would not be
    /// reached by it.
    /// </summary>
    private static ThemeAudio EffectsByRole() => new(
    [
        Role(Audio_Enums.BgMusic, Music.Render),
        Role(Audio_Enums.BtnClick, Effects.ButtonClick),
        Role(Audio_Enums.GameStart, Effects.GameStart),
        Role(Audio_Enums.TileClick, Effects.TileClick),
        Role(Audio_Enums.TileMerge, Effects.TileMerge),
        Role(Audio_Enums.HighNumGiftBoxOpen, Effects.GiftBoxOpen),
        Role(Audio_Enums.HighNumJigsawtoGalleryBtn, Effects.GalleryFlight),
        Role(Audio_Enums.HighNumReward, Effects.Reward),
        Role(Audio_Enums.Diamonds, Effects.Diamonds),
        Role(Audio_Enums.CardSpawnOnBoard, Effects.CardSpawn),
        Role(Audio_Enums.Spinwheel, Effects.WheelPrize),
        Role(Audio_Enums.Hammer, Effects.Hammer),
        Role(Audio_Enums.Swap, Effects.Swap),
        Role(Audio_Enums.magnet, Effects.Magnet),
        Role(Audio_Enums.eliminate, Effects.Eliminate),
        Role(Audio_Enums.highNumberPanelOpen, Effects.NewRecord),
        Role(Audio_Enums.DiamondanimHighNumber, Effects.DiamondShower),
        Role(Audio_Enums.SpinWheelOpen, Effects.WheelOpen),
        Role(Audio_Enums.SpinWheelClose, Effects.WheelClose),
        Role(Audio_Enums.CardPlace, Effects.CardPlace),
        Role(Audio_Enums.jigsawEnterBtn, Effects.JigsawEnter),
        Role(Audio_Enums.jigsawLevelSelect, Effects.JigsawLevelSelect),
    ]);

    private static Audio_Clip Role(Audio_Enums role, Func<float[]> render) => new(role, new AudioClip(role.ToString(), render));
}
