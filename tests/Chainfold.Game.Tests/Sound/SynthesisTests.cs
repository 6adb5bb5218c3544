/*
 * Checks the synthesized audio as raw sample arrays, with no playback. Effects and notes must be
 * loud enough, stay below clipping and start and end at zero; the music must loop without a jump.
 */
using Chainfold.Game.Sound.Synthesis;

namespace Chainfold.Game.Tests.Sound;

public sealed class SynthesisTests
{
    [Fact]
    public void No_effect_clips_or_clicks()
    {
        // Reflection takes in a new public static effect by itself, but one with parameters or
        // another return type makes Invoke or the cast throw.
        var effects = new[] { typeof(Effects), typeof(JigsawEffects) }.SelectMany(type => type.GetMethods()).Where(method => method.IsStatic).Select(method => (method.Name, (float[])method.Invoke(null, null)!));
        foreach (var (name, samples) in effects.Concat(Enumerable.Range(0, ChainNotes.Count).Select(index => ($"Note {index}", ChainNotes.Render(index)))))
        {
            Assert.True(samples.Max(Math.Abs) is > 0.1f and <= 0.5f, $"{name} is too loud or too quiet.");
            Assert.True(samples[0] == 0 && samples[^1] == 0 && Math.Abs(samples.Average()) < 0.005f, $"{name} does not start and end in silence.");
        }
    }

    [Fact]
    public void The_music_loops_without_a_seam()
    {
        float[] music = Music.Render();
        // Pairs each of the last 500 samples with its successor, giving 499 steps; the wrap from
        // last to first may be at most 1.5 times the steepest.
        float steepestStepNearby = music[^500..].Zip(music[^499..], (from, to) => Math.Abs(to - from)).Max();
        Assert.InRange(music.Length / Mixer.SampleRate, 30, 60);
        Assert.InRange(Math.Abs(music[0] - music[^1]), 0, 1.5f * steepestStepNearby);
    }
}
