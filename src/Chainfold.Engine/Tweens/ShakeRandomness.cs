namespace Chainfold.Engine.Tweens;

/// <summary>How a shake picks its next direction.</summary>
public enum ShakeRandomness
{
    /// <summary>Any deviation, to either side.</summary>
    Full,

    /// <summary>Deviations all to one side, which looks more even.</summary>
    Harmonic,
}
