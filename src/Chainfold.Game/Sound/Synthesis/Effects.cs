/*
 * Renders each effect as an array of samples: a Tape of a given length is opened, Note, Run and
 * Breath lay sounds on it at given times, and Finish returns the result. Times count from the
 * start of the tape, so layers can overlap. Each call opens its own Tape, so the methods share no
 * state. The short effects are single chains of calls that SoundBuilder ties to roles, while
 * WheelTurning places its ticks in a loop.
 */
using static Chainfold.Game.Sound.Synthesis.Timbre;

namespace Chainfold.Game.Sound.Synthesis;

/// <summary>The main game's effects, all in the key of its music.</summary>
public static class Effects
{
    public static float[] ButtonClick() => new Tape(0.12f).Note(0, 12, Wood).Note(0, 7, Bubble, 0.5f, glide: 4).Finish(0.28f);

    /// <summary>
    /// Three marimba steps of 0.08 make 0.24, where the bell enters, so a new step needs a new bell
    /// time.
    /// </summary>
    public static float[] GameStart() => new Tape(0.9f).Run(0, 0.08f, Marimba, 0, 7, 12).Note(0.24f, 16, Bell).Finish(0.36f);

    public static float[] TileClick() => new Tape(0.1f).Note(0, 7, Wood).Finish(0.26f);

    public static float[] TileMerge() => new Tape(0.6f).Note(0, -5, Bubble, glide: 9, lasting: 0.16f).Run(0.07f, 0.035f, Marimba, 12, 19).Finish(0.4f);

    public static float[] GiftBoxOpen() => new Tape(0.8f).Note(0, 0, Bubble, glide: 14, lasting: 0.12f).Run(0.1f, 0.06f, Bell, 16, 19, 24).Finish(0.36f);

    public static float[] GalleryFlight() => new Tape(1).Breath(0, 0.4f, 0.15f, 0.12f, 0.8f).Run(0.1f, 0.055f, Bell, 12, 14, 16, 19, 21, 24).Finish(0.36f);

    /// <summary>
    /// The bells enter at 0.33, after three marimba steps of 0.11.
    /// </summary>
    public static float[] Reward() => new Tape(1).Run(0, 0.11f, Marimba, 7, 12, 16).Run(0.33f, 0.01f, Bell, 12, 19).Finish(0.38f);

    public static float[] Diamonds() => new Tape(0.8f).Run(0, 0.06f, Bell, 24, 28, 26, 31, 28, 33).Finish(0.26f);

    public static float[] CardSpawn() => new Tape(0.5f).Breath(0, 0.15f, 0.03f, 0.3f, 0.6f).Note(0.05f, 9, Bubble, glide: 6, lasting: 0.15f).Note(0.16f, 21, Marimba).Finish(0.33f);

    public static float[] WheelPrize() => new Tape(1.2f).Run(0, 0.09f, Bell, 12, 16, 19, 16, 19, 24).Note(0.45f, 0, Horn, 0.6f).Finish(0.4f);

    public static float[] Hammer() => new Tape(0.5f).Note(0, -14, Bubble, 1.6f, glide: -5).Breath(0, 0.25f, 0.002f, 0.15f, 1).Run(0.03f, 0.045f, Wood, 14, 21, 9, 17).Finish(0.48f);

    public static float[] Swap() => new Tape(0.45f).Breath(0, 0.4f, 0.15f, 0.08f, 1).Note(0, 0, Horn, 0.4f, glide: 3, lasting: 0.3f).Note(0.08f, 12, Horn, 0.3f, glide: -3, lasting: 0.3f).Finish(0.3f);

    /// <summary>
    /// The two horns start 0.6 apart and share one glide, so they rise together.
    /// </summary>
    public static float[] Magnet() => new Tape(0.7f).Note(0, -12, Horn, glide: 2.6f).Note(0, -11.4f, Horn, glide: 2.6f).Finish(0.3f);

    public static float[] Eliminate() => new Tape(0.8f).Breath(0, 0.3f, 0.004f, 0.4f, 0.6f).Run(0, 0.06f, Marimba, 19, 16, 12, 7, 0).Finish(0.36f);

    public static float[] NewRecord() => new Tape(1.7f).Run(0, 0.12f, Horn, -5, 0, 4).Run(0.42f, 0.008f, Horn, 0, 4, 7, 12).Run(0.5f, 0.07f, Bell, 19, 24, 28).Finish(0.45f);

    public static float[] DiamondShower() => new Tape(1.2f).Run(0, 0.055f, Bell, 33, 28, 31, 26, 28, 24, 26, 21, 24, 31, 36).Finish(0.28f);

    public static float[] WheelOpen() => new Tape(0.6f).Run(0, 0.05f, Marimba, 4, 7, 9, 12).Finish(0.32f);

    public static float[] WheelClose() => new Tape(0.55f).Run(0, 0.05f, Marimba, 12, 9, 4).Finish(0.3f);

    public static float[] CardPlace() => new Tape(0.2f).Note(0, -3, Wood).Note(0, -10, Bubble, 0.7f).Finish(0.34f);

    public static float[] JigsawEnter() => new Tape(0.7f).Note(0, 9, Marimba).Note(0.08f, 16, Bell, 0.7f).Finish(0.32f);

    public static float[] JigsawLevelSelect() => new Tape(0.5f).Run(0, 0.07f, Marimba, 14, 19).Finish(0.3f);

    /// <summary>A tick for each sector that passes the pointer in the eight seconds of a spin, thinned at full speed.</summary>
    public static float[] WheelTurning()
    {
        const int SectorsPassed = 124;
        var tape = new Tape(8);
        var (lastSector, lastTick) = (0, -1f);
        // Steps of 0.005 seconds are finer than the shortest sector, about 0.034 seconds halfway
        // through, so the sampling steps over none.
        for (float time = 0; time < 7.9f; time += 0.005f)
        {
            float u = time / 8;
            // The curve 6u^5 - 15u^4 + 10u^3 runs from 0 to 1, slow at both ends and fastest
            // halfway. Adding 0.5 before the cast rounds to the nearest sector: at 4 seconds u is
            // 0.5, the curve gives 0.5 and the sector is 62.
            int sector = (int)((SectorsPassed * u * u * u * ((u * ((6 * u) - 15)) + 10)) + 0.5f);
            // A sector that comes within 0.06 seconds of the last tick leaves lastSector
            // unchanged, so the following steps test again until the gap has passed.
            if (sector == lastSector || time - lastTick < 0.06f)
            {
                continue;
            }

            // Even and odd sectors differ in pitch, so neighbouring ticks can be told apart.
            tape.Note(time, sector % 2 == 0 ? 16 : 14, Wood);
            (lastSector, lastTick) = (sector, time);
        }

        return tape.Finish(0.22f);
    }
}
