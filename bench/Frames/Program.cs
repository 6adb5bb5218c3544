// What a frame costs on the processor at 540 x 960. Exits with 1 if a figure misses its limit.
using Chainfold.Bench;

using var bare = new BareLoop();
bool isWithinLimits = true;

// The first rounds only bring the compiler up to speed.
using (var warmUp = new Table(512))
{
    for (int round = 0; round < 4; round++)
    {
        warmUp.Measure(bare);
    }
}

double earlyRatio;
using (var table = new Table(512))
{
    table.Measure(bare);
    var early = table.Measure(bare);
    earlyRatio = early.MeanRatio;
    Console.WriteLine($"A bare frame takes {early.BareInMicroseconds:0} µs.");
    // Every merge is saved once it has settled: the frame takes the save, and a worker writes it.
    Report("Busy frame, saving every move / bare frame", early.MeanRatio, 2);
    Report("99th percentile / bare frame", early.Percentile99Ratio, 4);
    Console.WriteLine($"{"  over the bare frames' 99th percentile",-42}{Significant(early.Percentile99OverBare99),8}");
    Report($"Frame that takes a save / bare ({early.SavingFrames})", early.SavingRatio, 2);
    Console.WriteLine($"{"  the costliest of them / bare frame",-42}{Significant(early.SavingMaximumRatio),8}");

    var rest = table.Rest();
    Report("Bytes allocated in 120 frames at rest", rest.Bytes, 0);
    Report("Frames drawn of those 120", rest.FramesDrawn, 0);

    var young = table.Weigh();
    table.PlayUntil(merges: 5000);
    Report("Frame after 5,000 merges / after 50", table.Measure(bare).MeanRatio / earlyRatio, 1.1);
    var old = table.Weigh();
    Report("Scene objects, then / before", (double)old.Objects / young.Objects, 1);
    Report("Live memory, then / before", (double)old.Bytes / young.Bytes, 1.05);
}

using (var table = new Table(BigInteger.One << 300))
{
    table.Measure(bare);
    Report("Frame with a record of 2^300 / of 512", table.Measure(bare).MeanRatio / earlyRatio, 1.1);
}

return isWithinLimits ? 0 : 1;

void Report(string what, double figure, double limit)
{
    isWithinLimits &= figure <= limit;
    Console.WriteLine($"{what,-42}{Significant(figure),8}   at most {limit}{(figure <= limit ? "" : "   MISSED")}");
}

// Three significant digits, so that a figure just over its limit never prints as the limit.
static string Significant(double figure) =>
    figure == 0 ? "0" : figure.ToString($"F{Math.Max(0, 2 - (int)Math.Floor(Math.Log10(Math.Abs(figure))))}", System.Globalization.CultureInfo.InvariantCulture);
