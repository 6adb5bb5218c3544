namespace Chainfold.Engine;

internal sealed class FrameClock
{
    /// <summary>Absorbs rounding, so that six frames of a sixtieth make a tenth of a second.</summary>
    public const double ToleranceInSeconds = 1e-5;

    private const double FixedStepInSeconds = 0.02;

    // After a stall the game carries on from where it was instead of leaping ahead.
    private const float LongestFrameInSeconds = 0.25f;

    private double lastFixedStep;

    public long Frame { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public float Scale { get; set; } = 1;

    public void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrameInSeconds);
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
    }

    public bool TryTakeFixedStep()
    {
        if (Now + ToleranceInSeconds < lastFixedStep + FixedStepInSeconds)
        {
            return false;
        }

        lastFixedStep += FixedStepInSeconds;
        return true;
    }
}
