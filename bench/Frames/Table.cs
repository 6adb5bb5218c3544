using System.Diagnostics;
using Chainfold.Game.Online;
using Chainfold.Game.Testing;
using Chainfold.Testing;
using SkiaSharp;

namespace Chainfold.Bench;

/// <summary>A real game at its board, which can be played for ever without a record or a panel getting in the way.</summary>
internal sealed class Table(BigInteger record) : IDisposable
{
    public static readonly SKImageInfo WindowFormat = new(540, 960, SKColorType.Bgra8888, SKAlphaType.Premul);

    /// <summary>From the release until the last tile has landed.</summary>
    private const int BusyFrames = 60;

    /// <summary>Enough for the refill and the save that follows it.</summary>
    private const int FramesUntilSaved = 120;

    private const int MergesPerRound = 50;

    private static readonly int[][] Chains = [[42, 43, 44, 45], [29, 34, 39, 44], [8, 14, 20, 26], [18, 25, 32, 33]];

    private readonly Player player = Player.AtBoard(new Profile
    {
        Record = record,
        Tiles = Enumerable.Range(0, Player.CellsInPlay).ToDictionary(cell => cell, cell => cell == 5 ? record : record >> (3 + (cell % 3))),
    });

    private readonly SKSurface window = SKSurface.Create(WindowFormat);

    public int Merges { get; private set; }

    /// <summary>Plays a round of merges, timing each busy frame and a bare one right after it, and the frame that takes the save.</summary>
    public Timings Measure(BareLoop bare)
    {
        var timings = new Timings();
        for (int merge = 0; merge < MergesPerRound; merge++)
        {
            Merge(frame =>
            {
                int saves = player.Runtime.SavesHandedOver;
                long start = Stopwatch.GetTimestamp();
                if (RunFrame() || player.Runtime.SavesHandedOver > saves)
                {
                    timings.Add(Stopwatch.GetElapsedTime(start).TotalMicroseconds, bare.DrawInMicroseconds(), isBusy: frame < BusyFrames, tookSave: player.Runtime.SavesHandedOver > saves);
                }
            },
            FramesUntilSaved);
        }

        return timings;
    }

    public void PlayUntil(int merges)
    {
        while (Merges < merges)
        {
            Merge(_ => player.Step());
        }
    }

    /// <summary>What two seconds of an untouched board allocate, and how many of their frames draw.</summary>
    public (long Bytes, int FramesDrawn) Rest()
    {
        // The connectivity probe, which makes a request and two log lines every five seconds, is no cost of a frame.
        Driver.Find<InternetConnectionChecker>().Owner.SetActive(false);
        Merge(_ => RunFrame());
        player.Wait(0.5f);
        RunFrame();
        var (before, drawn) = (GC.GetAllocatedBytesForCurrentThread(), 0);
        for (int frame = 0; frame < 120; frame++)
        {
            drawn += RunFrame() ? 1 : 0;
        }

        return (GC.GetAllocatedBytesForCurrentThread() - before, drawn);
    }

    public (int Objects, long Bytes) Weigh()
    {
        player.Wait(3);
        player.Runtime.Renderer.DropCachedImages();
        player.Console.Clear();
        player.Sounds.Clear();
        player.Sounds.TrimExcess();
        return (Stage.Objects.Count(), GC.GetTotalMemory(forceFullCollection: true));
    }

    public void Dispose()
    {
        player.Dispose();
        window.Dispose();
    }

    private void Merge(Action<int> runFrame, int frames = BusyFrames)
    {
        // A second pair stays on the board, so that it never runs out of moves.
        int[] chain = Chains[Merges++ % Chains.Length];
        foreach (int cell in (int[])[.. chain, 46, 47])
        {
            player.TileAt(cell).FillTile(record >> 5, player.Stats.currentTheme);
        }

        player.Link(chain);
        RunFrame();
        player.Runtime.Input.Release(player.PointOf(chain[^1]), isMouse: true);
        for (int frame = 0; frame < frames; frame++)
        {
            runFrame(frame);
        }

        player.Wait(0.5f);
        if (!player.BoardIsSettled || !player.BoardTakesInput || !player.Board.Contains(record >> 3))
        {
            throw new InvalidOperationException($"Merge {Merges} did not end on a playable board.");
        }
    }

    /// <summary>Updates and draws as the window's loop does, and says whether there was anything to draw.</summary>
    private bool RunFrame()
    {
        player.Runtime.Step(Driver.FrameInSeconds);
        var changed = player.Runtime.Renderer.Prepare();
        if (!changed.IsEmpty)
        {
            player.Runtime.Renderer.Draw(window.Canvas, changed);
        }

        return !changed.IsEmpty;
    }
}
