/*
 * Shows the entries in the order given, one to a row, and hides the rows left over; with no
 * entries a notice appears instead.
 */
using Chainfold.Game.Numbers;
using Chainfold.Services.GameServices;

namespace Chainfold.Game.Online;

/// <summary>Fills the leaderboard's rows with this player's best records.</summary>
public sealed class LeaderboardScreen(ThemeData_SO theme) : Component
{
    public required IReadOnlyList<(SceneObject Row, High_TileValues Tile, Label Date)> Rows { get; init; }
    public required SceneObject EmptyNotice { get; init; }

    public void Show(IReadOnlyList<LeaderboardEntry> entries)
    {
        Owner.SetActive(true);
        EmptyNotice.SetActive(entries.Count == 0);
        foreach (var (index, row) in Rows.Index())
        {
            row.Row.SetActive(index < entries.Count);
        }

        // Zip stops at the shorter list, so entries beyond the last row are left out. ApplyPostfix
        // needs BigDataManager to have woken.
        foreach (var (row, entry) in Rows.Zip(entries))
        {
            row.Tile.Show(BigDataManager.Instance.ApplyPostfix(entry.Score), theme.FaceColorOf(entry.Score));
            row.Date.Text = $"{entry.Time:d MMMM yyyy}";
        }
    }
}
