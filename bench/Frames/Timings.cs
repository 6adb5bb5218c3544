namespace Chainfold.Bench;

/// <summary>The times of busy frames, each with a bare frame from the same moment so that the machine's mood cancels out.</summary>
internal sealed class Timings
{
    private readonly List<double> busy = [];
    private readonly List<double> bare = [];
    private readonly List<double> saving = [];

    public double BareInMicroseconds => bare.Average();
    public double MeanRatio => busy.Average() / BareInMicroseconds;
    public double Percentile99Ratio => busy.Order().ElementAt(busy.Count * 99 / 100) / BareInMicroseconds;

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
        }

        if (tookSave)
        {
            saving.Add(busyInMicroseconds);
        }
    }
}
