/*
 * Renders the background loop into one buffer of samples. Render walks Tune beat by beat, lays
 * bass, pad, marimba and bell notes on a looping Tape, and has the result scaled to a fixed peak.
 * Sixty-four beats of 0.625 seconds make 40 seconds, over which the eight one-bar chords pass
 * twice.
 */
namespace Chainfold.Game.Sound.Synthesis;

/// <summary>The background loop: sixteen slow bars of pad, bass and a music-box tune.</summary>
public static class Music
{
    private const float BeatInSeconds = 0.625f;
    private const int BeatsPerBar = 4;
    /// <summary>
    /// Pentatonic would turn -1 into 9 semitones, so Render must test for a rest before it asks for
    /// a pitch.
    /// </summary>
    private const int Rest = -1;

    private static readonly int[][] Chords = [[0, 4, 7], [-3, 0, 4], [-7, -3, 0], [-5, -1, 2], [0, 4, 7], [-8, -5, -1], [-7, -3, 0], [-5, -1, 2]];

    /// <summary>Steps of the pentatonic scale, one a beat; a line is two bars.</summary>
    private static readonly int[] Tune =
    [
        7, Rest, 8, 7, 5, Rest, 4, Rest,
        5, Rest, 4, 5, 6, Rest, Rest, Rest,
        7, Rest, 8, 9, 8, Rest, 7, Rest,
        5, 4, 5, 7, 6, Rest, Rest, Rest,
        10, Rest, 9, 8, 9, Rest, 7, Rest,
        9, Rest, 10, 9, 8, Rest, 6, Rest,
        7, 8, 10, Rest, 8, Rest, 7, Rest,
        5, Rest, 4, 5, 6, Rest, 3, Rest,
    ];

    public static float[] Render()
    {
        var tape = new Tape(Tune.Length * BeatInSeconds, isLoop: true);
        foreach (var (beat, step) in Tune.Index())
        {
            float time = beat * BeatInSeconds;
            int[] chord = Chords[beat / BeatsPerBar % Chords.Length];
            if (beat % BeatsPerBar == 0)
            {
                tape.Note(time, chord[0] - 12, Timbre.Bass, 0.6f, lasting: BeatsPerBar * BeatInSeconds);
                // The pad outlasts its bar by 1.2 beats to overlap the next chord; the last bar's
                // tail wraps to the start.
                Array.ForEach(chord, pitch => tape.Note(time, pitch, Timbre.Pad, 0.2f, lasting: (BeatsPerBar + 1.2f) * BeatInSeconds));
            }

            // Three chord notes against four beats shift the figure: the first bar plays notes 0,
            // 1, 2, 0 and the second 1, 2, 0, 1.
            tape.Note(time + (BeatInSeconds / 2), chord[beat % chord.Length], Timbre.Marimba, 0.16f);
            if (step != Rest)
            {
                tape.Note(time, Tape.Pentatonic(step), Timbre.Bell, 0.42f).Note(time + (0.75f * BeatInSeconds), Tape.Pentatonic(step), Timbre.Bell, 0.1f);
            }
        }

        return tape.Finish(0.13f);
    }
}
