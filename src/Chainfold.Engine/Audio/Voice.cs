/*
 * Adds one clip's samples to the mixer's output, block by block, keeping its position and gain
 * between calls. The mixer calls AddTo under its lock and drops the voice once IsFinished is set.
 */
namespace Chainfold.Engine.Audio;

/// <summary>One clip being played. Its gain glides, so that muting or cutting it off does not click.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool isOneShot)
{
    /// <summary>
    /// A full swing from 0 to 1 takes 0.008 × 44100, about 353 samples.
    /// </summary>
    private const float GainStepPerSample = 1 / (0.008f * Mixer.SampleRate);

    private int position;
    private float gain = source.IsMuted ? 0 : source.Volume;

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool IsOneShot => isOneShot;
    public bool IsLooping => source.IsLooping && !isOneShot && !IsStopping;
    public bool IsStopping { get; set; }
    public bool IsFinished { get; private set; }

    public void AddTo(Span<float> output)
    {
        // While the clip is still rendering the position stays put, so it later starts from its
        // beginning; a voice stopped meanwhile ends unheard.
        if (clip.Samples is not { } samples)
        {
            IsFinished = IsStopping;
            return;
        }

        float goal = IsStopping || source.IsMuted ? 0 : source.Volume;
        for (int i = 0; i < output.Length && position < samples.Length; i++)
        {
            // Clamping lands exactly on the goal once it is within a step, so the test for a gain
            // of 0 below can succeed.
            gain = Math.Clamp(goal, gain - GainStepPerSample, gain + GainStepPerSample);
            output[i] += samples[position++] * gain;
            if (position == samples.Length && IsLooping)
            {
                position = 0;
            }
        }

        IsFinished = position == samples.Length || (IsStopping && gain == 0);
    }
}
