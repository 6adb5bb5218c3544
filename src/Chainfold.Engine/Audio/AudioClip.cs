namespace Chainfold.Engine.Audio;

/// <summary>A mono sound at <see cref="Mixer.SampleRate"/>, rendered on a worker thread when it is first heard.</summary>
public sealed class AudioClip(string name, Func<float[]> render)
{
    private readonly Lazy<Task<float[]>> rendering = new(() => Task.Run(render));

    public string Name => name;

    /// <summary>The samples; nothing until they are ready.</summary>
    internal float[]? Samples => rendering.Value is { IsCompletedSuccessfully: true } done ? done.Result : null;
}
