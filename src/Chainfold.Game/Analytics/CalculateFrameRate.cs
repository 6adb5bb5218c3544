namespace Chainfold.Game.Analytics;

/// <summary>Measures the mean frame rate over each second of game time.</summary>
public sealed class CalculateFrameRate : Component
{
    public static Func<float>? GetAvgFrameRate_func;

    public float frameRate;
    public float frameCount;
    public float elapsedTime;

    public float GetAverageFrameRate() => frameRate;

    protected override void OnEnable() => GetAvgFrameRate_func += GetAverageFrameRate;

    protected override void OnUpdate()
    {
        // Frames under an advertisement take no game time, and would pass for a very high rate.
        if (GameTime.Scale == 0)
        {
            return;
        }

        frameCount++;
        elapsedTime += GameTime.Delta;
        if (elapsedTime >= 1)
        {
            (frameRate, frameCount, elapsedTime) = (frameCount / elapsedTime, 0, 0);
        }
    }
}
