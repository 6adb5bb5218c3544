namespace Chainfold.Game.Saving;

/// <summary>Tells the player, over whatever screen is up, while saves fail to reach the disk; it goes at the first save that lands whole.</summary>
/// <remarks>
/// The game saves after each move, reward and purchase, so a few saves in a row that fail are soon seen, and one that the
/// disk refuses once does not alarm anyone. A failed save is logged with its file; the notice is logged once as it shows.
/// </remarks>
public sealed class SaveTroubleNotice : Component
{
    /// <summary>The saves in a row that must fail before the player is told.</summary>
    public const int FailuresShown = 3;

    public const string Problem = "Progress is not being saved";
    public const string Advice = "The disk refused to write. Free some space or check the data folder.";

    public required SceneObject notice;

    protected override void OnUpdate()
    {
        int failed = StoredFiles.FailedInARow;
        bool isShown = failed >= FailuresShown;
        if (isShown == notice.IsActive)
        {
            return;
        }

        notice.SetActive(isShown);
        if (isShown)
        {
            Log.Error($"{Problem}: {Advice} ({failed.ToText()} saves in a row failed.)");
        }
        else
        {
            Log.Info("Saves reach the disk again.");
        }
    }
}
