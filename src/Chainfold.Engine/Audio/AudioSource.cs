namespace Chainfold.Engine.Audio;

/// <summary>Plays one clip at a time, and any number of one-shots over it. It falls silent when disabled.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }
    public bool IsLooping { get; set; }
    public bool IsMuted { get; set; }
    public float Volume { get; set; } = 1;
    public bool PlaysOnEnable { get; init; }

    /// <summary>Starts <see cref="Clip"/>, cutting off the clip started before.</summary>
    public void Play()
    {
        Runtime.Current.Mixer.Stop(this, includeOneShots: false);
        Start(Clip, isOneShot: false);
    }

    public void PlayOneShot(AudioClip? clip) => Start(clip, isOneShot: true);

    protected internal override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Runtime.Current.Mixer.Stop(this, includeOneShots: true);

    private void Start(AudioClip? clip, bool isOneShot)
    {
        if (clip is not null && IsRunning)
        {
            Runtime.Current.Mixer.Start(new Voice(this, clip, isOneShot));
        }
    }
}
