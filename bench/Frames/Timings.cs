namespace Chainfold.Bench;

/// <summary>The times of busy frames, each with a bare frame from the same moment so that the machine's mood cancels out.</summary>
internal sealed class Timings
{
    private readonly List<double> busy = [];
    private readonly List<double> bare = [];
    private readonly List<double> saving = [];
    private readonly List<double> bareBesideBusy = [];

    public double BareInMicroseconds => bare.Average();
    public double MeanRatio => busy.Average() / BareInMicroseconds;
    public double Percentile99Ratio => Percentile99(busy) / BareInMicroseconds;

    /// <summary>The busy frames' 99th percentile over that of the bare frames beside them: the game's tail over the machine's.</summary>
    public double Percentile99OverBare99 => Percentile99(busy) / Percentile99(bareBesideBusy);

    /// <summary>The frames that took a save, which the worker then wrote.</summary>
    public int SavingFrames => saving.Count;

    public double SavingRatio => saving.Average() / BareInMicroseconds;
    public double SavingMaximumRatio => saving.Max() / BareInMicroseconds;

    public void Add(double busyInMicroseconds, double bareInMicroseconds, bool isBusy, bool tookSave)
    {
        bare.Add(bareInMicroseconds);
        if (isBusy)
        {
            busy.Add(busyInMicroseconds);
            bareBesideBusy.Add(bareInMicroseconds);
        }

        if (tookSave)
        {
            saving.Add(busyInMicroseconds);
        }
    }

    private static double Percentile99(List<double> times) => times.Order().ElementAt(times.Count * 99 / 100);
}
