namespace Chainfold.Game.Sound.Synthesis;

/// <summary>A stretch of sound onto which notes are played. Pitches are semitones above middle C.</summary>
public sealed class Tape(float seconds, bool isLoop = false)
{
    private const float MiddleCInHertz = 261.63f;
    private const float ReleaseInSeconds = 0.04f;
    private const float InaudibleAfterDecays = 6;

    private readonly float[] samples = new float[(int)(seconds * Mixer.SampleRate)];

    /// <summary>The semitones of a step of the major pentatonic scale, counted from middle C.</summary>
    public static int Pentatonic(int step) => (step / 5 * 12) + (step % 5) switch { 0 => 0, 1 => 2, 2 => 4, 3 => 7, _ => 9 };

    /// <param name="glide">Semitones by which the pitch moves each tenth of a second.</param>
    public Tape Note(float start, float pitch, Timbre timbre, float level = 1, float glide = 0, float lasting = float.MaxValue)
    {
        double glidePerSample = Math.Pow(2, glide * 10 / 12 / Mixer.SampleRate);
        foreach (var (ratio, partialLevel, fade) in timbre.Partials)
        {
            float decay = timbre.DecayPerSecond * fade;
            double phase = 0;
            double step = Math.Tau * MiddleCInHertz * Math.Pow(2, pitch / 12) * ratio / Mixer.SampleRate;
            double loudness = level * partialLevel;
            double fadePerSample = Math.Exp(-decay / Mixer.SampleRate);
            Add(start, Math.Min(lasting, InaudibleAfterDecays / decay), timbre.AttackInSeconds, () => Math.Sin(phase += step *= glidePerSample) * (loudness *= fadePerSample));
        }

        return this;
    }

    /// <summary>Notes one after another.</summary>
    public Tape Run(float start, float gap, Timbre timbre, params int[] pitches)
    {
        foreach (var (index, pitch) in pitches.Index())
        {
            Note(start + (index * gap), pitch, timbre);
        }

        return this;
    }

    /// <summary>Filtered noise that swells and fades; brightness runs from 0 (a rumble) to 1 (a hiss).</summary>
    public Tape Breath(float start, float lasting, float attack, float brightness, float level)
    {
        var noise = new Random(1);
        double filtered = 0;
        double loudness = level / Math.Sqrt(brightness);
        double fadePerSample = Math.Exp(-4 / lasting / Mixer.SampleRate);
        Add(start, lasting, attack, () => (filtered += brightness * ((2 * noise.NextDouble()) - 1 - filtered)) * (loudness *= fadePerSample));
        return this;
    }

    /// <summary>The samples, scaled so that the loudest is the given peak.</summary>
    public float[] Finish(float peak)
    {
        float scale = peak / samples.Max(Math.Abs);
        foreach (ref float sample in samples.AsSpan())
        {
            sample *= scale;
        }

        return samples;
    }

    // Every sound rises from and falls to zero. On a loop what runs over the end comes in at the start, so there is no seam.
    private void Add(float start, float lasting, float attack, Func<double> next)
    {
        int first = (int)(start * Mixer.SampleRate);
        int count = Math.Min((int)(lasting * Mixer.SampleRate), isLoop ? samples.Length : samples.Length - first);
        float rise = attack * Mixer.SampleRate;
        float fall = Math.Min(Math.Max(ReleaseInSeconds, attack) * Mixer.SampleRate, count / 2f);
        for (int i = 0; i < count; i++)
        {
            samples[(first + i) % samples.Length] += (float)next() * Math.Min(1, i / rise) * Math.Min(1, (count - 1 - i) / fall);
        }
    }
}
