/*
 * Picks one weighted random move per call of Act and carries it out on the player: chains, taps,
 * waits, lost focus, clock jumps, failing advertisements, resizing or reopening. The constructor
 * lays out the table of moves once, but the moves draw their random details only when they run.
 * Chains come from ValidChain, which reads the board as it is at that moment.
 */
using Chainfold.Game.Board;
using Chainfold.Services;

namespace Chainfold.Game.Tests.Endurance;

/// <summary>Does anything that a player or a machine can do to the game, at any moment, as its seed decides.</summary>
public sealed class RandomPlayer
{
    private readonly Player player;
    private readonly Random random;
    private readonly Action[] moves;

    public RandomPlayer(Player player, Random random)
    {
        (this.player, this.random) = (player, random);
        (int Weight, Action Move)[] weighted =
        [
            (90, () => player.Drag(ValidChain())),
            (15, () => player.Drag([.. Enumerable.Range(0, random.Next(1, 5)).Select(_ => AnyCell())])),
            (6, () => player.Link(ValidChain())),
            (80, TapAnyButton),
            (25, () => player.Tap(player.Cells[AnyCell()])),
            (12, () => TapAt(new Vector2(random.Next(Screen.WidthInPixels), random.Next(Screen.HeightInPixels)), isMouse: random.Next(2) == 0)),
            (40, () => player.Step(random.Next(1, 50))),
            (10, () => player.Wait(random.Next(1, 7))),
            (3, () => Flicker(player.Runtime.SetFocus, first: false)),
            (2, () => Flicker(player.Runtime.SetPaused, first: true)),
            (2, () => player.Runtime.Input.CancelTouch()),
            (3, ScrollAnywhere),
            (2, () => player.Clock.Jump(TimeSpan.FromHours(random.Next(-40, 60)))),
            (2, () => player.Platform.IsNetworkReachable = random.Next(4) > 0),
            (2, () => (Services.Ads.FailsNextLoad, Services.Ads.FailsNextDisplay) = (random.Next(2) == 0, random.Next(2) == 0)),
            (1, () => player.Runtime.Resize(random.Next(200, 1200), random.Next(320, 1200))),
            (1, player.Reopen),
        ];
        // Repeats each move as often as its weight, so a plain random index respects the odds. The
        // weights add up to 296, which gives a valid chain 90 chances in 296, about 30 percent.
        moves = [.. weighted.SelectMany(entry => Enumerable.Repeat(entry.Move, entry.Weight))];
    }

    private ServiceSet Services => player.Services;

    /// <summary>
    /// The wait for an advertisement comes on top of the move, not in place of it.
    /// </summary>
    public void Act()
    {
        // Left to the ordinary odds, hardly any advertisement would last until its reward.
        if (player.Sees("Stand-in advertisement") && random.Next(3) == 0)
        {
            player.Wait(5.1f);
        }

        moves[random.Next(moves.Length)]();
    }

    /// <summary>A chain that follows the rules, or one cell if none is found.</summary>
    public int[] ValidChain()
    {
        var values = player.Board;
        List<int> chain = [];
        // Tries up to 30 starting cells until a chain of two or more is found; after that the last
        // single cell is returned.
        for (int tries = 0; tries < 30 && chain.Count < 2; tries++)
        {
            chain = [AnyCell()];
            // Extends the chain until no cell continues it. This must end, because a cell already
            // in the chain is refused.
            while (Enumerable.Range(0, values.Length).Where(Continues).ToList() is { Count: > 0 } next)
            {
                chain.Add(next[random.Next(next.Count)]);
            }
        }

        return [.. chain];

        // The next cell must touch the last one, diagonals included, and hold the same value or,
        // from the third cell on, twice the value. So 8, 8, 16, 16, 32 is a chain, but 8, 16 is
        // not.
        bool Continues(int cell) =>
            Math.Abs((cell % BoardController.maxCols) - (chain[^1] % BoardController.maxCols)) <= 1 && Math.Abs((cell / BoardController.maxCols) - (chain[^1] / BoardController.maxCols)) <= 1
            && !chain.Contains(cell) && (values[cell] == values[chain[^1]] || (chain.Count > 1 && values[cell] == 2 * values[chain[^1]]));
    }

    public int AnyCell() => random.Next(Player.CellsInPlay);

    /// <summary>
    /// Does nothing when no button can be reached, so such a move passes without effect.
    /// </summary>
    private void TapAnyButton()
    {
        if (player.ReachableButtons() is { Count: > 0 } buttons)
        {
            player.Tap(buttons[random.Next(buttons.Count)].Owner);
        }
    }

    private void TapAt(Vector2 point, bool isMouse)
    {
        player.Press(point, isMouse);
        player.Release(point, isMouse);
    }

    private void ScrollAnywhere()
    {
        // The pointer is put over a cell first, so that the wheel turns at a known place on the
        // board. The turn ranges from -8 to 7 and may be 0.
        player.Runtime.Input.MousePosition = player.PointOf(AnyCell());
        player.Runtime.Input.TurnWheel(random.Next(-8, 8));
        player.Step();
    }

    /// <summary>
    /// Sets a state and then its opposite, 0 to 29 frames apart. Focus goes off and on, pause on
    /// and off, so the game is running again for the next move.
    /// </summary>
    private void Flicker(Action<bool> set, bool first)
    {
        set(first);
        player.Step(random.Next(30));
        set(!first);
    }
}
