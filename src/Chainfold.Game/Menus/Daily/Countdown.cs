namespace Chainfold.Game.Menus.Daily;

/// <summary>Writes the time left into a label, making a new text only when the second changes and the label is up.</summary>
public sealed class Countdown(string prefix)
{
    private long shownSeconds = -1;

    /// <summary>Returns whether any time is left.</summary>
    public bool Show(Label label, DateTime targetUtc)
    {
        var left = targetUtc - Clock.UtcNow;
        long seconds = left > TimeSpan.Zero ? (long)left.TotalSeconds : -1;
        if (seconds != shownSeconds && seconds >= 0 && label.IsRunning)
        {
            shownSeconds = seconds;
            label.Text = $"{prefix}{seconds / 3600:00}:{left.Minutes:00}:{left.Seconds:00}";
        }

        return seconds >= 0;
    }

    /// <summary>For a label that showed something else since: the next call writes the time left whatever it is.</summary>
    public void Forget() => shownSeconds = -1;
}
