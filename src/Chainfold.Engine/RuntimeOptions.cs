namespace Chainfold.Engine;

/// <summary>Everything a run takes from outside, so that it can be repeated exactly.</summary>
public sealed record RuntimeOptions
{
    public required IPlatform Platform { get; init; }
    public required DataFolder Folder { get; init; }
    public required TimeProvider Clock { get; init; }
    public required int Seed { get; init; }

    /// <summary>Receives each console line; may be called from any thread.</summary>
    public required Action<string> LogSink { get; init; }

    public string Version { get; init; } = "0.0.0";
}
