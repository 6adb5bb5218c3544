/*
 * Checks the game from outside while random play goes on, through the same player that makes the
 * moves. CheckNumbers compares stored balances with what the last call saw, so one instance has to
 * follow a whole run. CheckNoInputUnderPanel steps frames while a panel covers a board that still
 * takes input. FindWayBackToSettledBoard calls StepBack until the board stays free for a while,
 * then checks that its tiles are whole. The covering test casts a ray at one cell and shares its
 * hit list with the panel check.
 */
using Chainfold.Game.Board;
using Chainfold.Game.Boosters;
using Chainfold.Game.Flow;
using Chainfold.Game.Jigsaw;
using Chainfold.Game.Tutorials;

namespace Chainfold.Game.Tests.Endurance;

/// <summary>Checks what must hold whatever the player has done.</summary>
public sealed class Referee(Player player, RandomPlayer hands)
{
    private static readonly string[] Counts = ["HammerCount", "MagnetCount", "SwapCount", "NoOfClues", "ClueInJigsaw", "TotalEarning", "TotalSpending"];

    /// <summary>The buttons that lead back to the board, the most direct first.</summary>
    private static readonly string[] WaysBack = ["Close ad", "Continue", "Cancel", "Back", "Close", "Play", "Open gift", "Claim", "Hammer", "Magnet", "Swap"];

    /// <summary>
    /// Filled by IsBoardCovered; CheckNoInputUnderPanel reads the last hit, so the property has to
    /// be evaluated first.
    /// </summary>
    private readonly List<SceneObject> hits = [];
    private BigInteger record;

    private static bool IsGameUp => CanvasManager.GetGameCanvas!().IsActive;

    private bool IsBoardCovered
    {
        get
        {
            // The board counts as free only if the last hit at cell 20 is the sky, so the cast
            // must hit something.
            Raycaster.CastAll(player.PointOf(20), hits);
            return hits[^1] != CanvasManager.GetGameCanvas!().GetDescendant("Sky");
        }
    }

    public void CheckNumbers()
    {
        var stats = player.Stats;
        Assert.True(stats.Record() >= record, "The record fell.");
        Assert.True(stats.DiamondBalance() >= 0 && StoredNumbers.Parse(stats.Score) >= 0 && Counts.All(key => Prefs.GetInt(key) >= 0), "A balance or count is negative.");
        record = stats.Record();
    }

    /// <summary>Panels switch board input off 0.3 s after they open, and on again as they start to fade.</summary>
    public void CheckNoInputUnderPanel()
    {
        SceneObject? cover = null;
        // The count restarts at 0 when the last hit changes, so each cover gets its own allowance:
        // 22 passes in a row succeed, the 23rd has frames at 22 and fails.
        for (int frames = 0; IsGameUp && IsBoardCovered && player.BoardTakesInput; frames++)
        {
            (frames, cover) = (cover == hits[^1] ? frames : 0, hits[^1]);
            Assert.True(frames < 22, $"The board takes input under {hits[^1].Parent?.Name}/{hits[^1].Name}.");
            player.Step();
        }
    }

    public void FindWayBackToSettledBoard()
    {
        player.Runtime.Input.CancelTouch();
        // Four free looks in a row are needed, half a second apart, since one could fall between
        // two panels; any other look sets calm back to 0.
        for (int calm = 0, steps = 0; calm < 4; steps++)
        {
            Assert.True(steps < 150, $"There is no way back. On screen: {player.DescribeScreen()}");
            bool isFree = IsGameUp && !IsBoardCovered && player.BoardTakesInput && !player.Stats.is_tutorialActive && player.CanTap("Pause");
            calm = isFree ? calm + 1 : 0;
            if (!isFree)
            {
                StepBack();
            }

            player.Wait(0.5f);
        }

        Assert.True(player.BoardIsSettled && player.Cells.TilesInPlay().All(IsShownRightly), "The board is not whole.");

        // The tiles of a long chain outlive its merge by a moment, but none may be left behind.
        player.WaitUntil(() => Stage.Objects.Count(found => found.Find<BoardTile>() is not null) == BoardController.CellCount, atMostSeconds: 3);
    }

    private static bool IsShownRightly(BoardTile tile) => tile.tileValue.IsPowerOfTwo && tile.tileBg.Owner.Parent!.Pose.Scale.X > 0.5f
        && tile.textLabel.Text == Game.Numbers.BigDataManager.Instance.ApplyPostfix(tile.tileValue);

    /// <summary>
    /// Takes at most one action a call. The tutorial comes first, and a random cell is tapped for
    /// an armed booster only when no button or jigsaw card offers a way on. With nothing to do, the
    /// caller's wait lets animations finish.
    /// </summary>
    private void StepBack()
    {
        var (stats, guide) = (player.Stats, Driver.Find<TutorialGrid>());
        if (stats.is_tutorialActive)
        {
            // The guide numbers cells from 1 and Drag from 0, so 1 becomes cell 0.
            player.Drag([.. (!stats.is_step1_Completed ? guide.step1_Cells : !stats.is_step2_Completed ? guide.step2_Cells : guide.step3_Cells).Select(number => number - 1)]);
        }
        else if ((IsBoardCovered || Boosters_Manager.IsAnyArmed) && WaysBack.FirstOrDefault(player.CanTap) is { } button)
        {
            player.Tap(button);
        }
        else if (Stage.FindActive<TileController>()?.tiles.FirstOrDefault(cell => cell.Get<Tile>().currentState == TileState.clue) is { } card)
        {
            player.Tap(card);
        }
        else if (Boosters_Manager.IsAnyArmed)
        {
            player.Tap(player.Cells[hands.AnyCell()]);
        }
    }
}
