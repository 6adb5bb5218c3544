namespace Chainfold.Engine.Audio;

/// <summary>Adds up what the audio sources play. The host pulls from it on the sound device's thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    // Without a sound device nothing ever finishes, so old voices must make way.
    private const int MostVoices = 32;
    private const float LimiterKnee = 0.7f;

    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();

    /// <summary>Raised on the main thread when a clip starts on a source that is not muted.</summary>
    public event Action<AudioClip>? Sounded;

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.AddTo(output);
            }

            voices.RemoveAll(static voice => voice.IsFinished);
        }

        foreach (ref float sample in output)
        {
            float excess = Math.Abs(sample) - LimiterKnee;
            if (excess > 0)
            {
                sample = MathF.CopySign(LimiterKnee + ((1 - LimiterKnee) * excess / (excess + 1 - LimiterKnee)), sample);
            }
        }
    }

    internal void Start(Voice voice)
    {
        lock (gate)
        {
            if (voices.Count == MostVoices)
            {
                voices.RemoveAt(Math.Max(0, voices.FindIndex(static oldest => !oldest.IsLooping)));
            }

            voices.Add(voice);
        }

        if (!voice.Source.IsMuted)
        {
            Sounded?.Invoke(voice.Clip);
        }
    }

    internal void Stop(AudioSource source, bool includeOneShots)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.IsStopping |= voice.Source == source && (includeOneShots || !voice.IsOneShot);
            }
        }
    }
}
