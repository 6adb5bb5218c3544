namespace Chainfold.Bench;

/// <summary>The times of busy frames, each with a bare frame from the same moment so that the machine's mood cancels out.</summary>
internal sealed class Timings
{
    private readonly List<double> busy = [];
    private readonly List<double> bare = [];

    public double BareInMicroseconds => bare.Average();
    public double MeanRatio => busy.Average() / BareInMicroseconds;
    public double Percentile99Ratio => busy.Order().ElementAt(busy.Count * 99 / 100) / BareInMicroseconds;

    public void Add(double busyInMicroseconds, double bareInMicroseconds)
    {
        busy.Add(busyInMicroseconds);
        bare.Add(bareInMicroseconds);
    }
}
