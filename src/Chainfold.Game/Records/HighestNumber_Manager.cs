/*
 * Compares tiles with the stored record as they arrive through two static actions. A higher tile
 * goes to SetRecord, which saves it, tells the other systems and opens the record panel. A tile
 * equal to the record goes to OfferDoubling while isFirstTime is set; SetRecord sets that flag and
 * OfferDoubling clears it, so further matches are ignored until the next record. CrownOnOff only
 * reads the record.
 */
using Analytics;
using Chainfold.Game.Board;
using Chainfold.Game.Menus.Doubling;
using Chainfold.Game.Online;
using Chainfold.Game.Sound;
using Chainfold.Game.Themes;
using Chainfold.Game.Tutorials;

namespace Chainfold.Game.Records;

/// <summary>Decides whether a tile sets a new record or first matches it, and which tiles wear the crown.</summary>
public sealed class HighestNumber_Manager : Component
{
    /// <summary>The record that a new player starts with: a record is a tile above it.</summary>
    public const int HighestUncelebratedValue = 256;

    public static Action<BoardTile>? IsHighestNumber_Action;
    public static Action<BoardTile>? CrownOnOff_Action;

    public required GameStatsData_SO gameStatsData_SO;
    public required SceneObject HighestNumberPanel;
    public required SceneObject TwoX_Panel;
    public required AnalyticsSystem _analyticsSystem;
    public required AnalyticsTracker _analyticsTracker;

    /// <summary>Seconds since the last new record, or since the start.</summary>
    public float elapsedtime;

    protected override void OnEnable()
    {
        IsHighestNumber_Action += IsHighestNumber;
        CrownOnOff_Action += CrownOnOff;
    }

    protected override void OnUpdate()
    {
        elapsedtime += GameTime.Delta;
        _analyticsTracker.SetTimeTakenToHighestNumber(elapsedtime);
    }

    private void IsHighestNumber(BoardTile tile)
    {
        // With the starting record of 256, a 256 tile stops here and brings no doubling offer,
        // while a 512 tile goes on and sets a record.
        if (tile.tileValue <= HighestUncelebratedValue)
        {
            return;
        }

        var record = gameStatsData_SO.Record();
        if (tile.tileValue > record)
        {
            SetRecord(tile.tileValue);
        }
        else if (tile.tileValue == record && gameStatsData_SO.isFirstTime)
        {
            OfferDoubling(tile);
        }
    }

    private void SetRecord(BigInteger value)
    {
        // The event is built before the progress and the timer are reset, so that it can still
        // carry the figures that led up to this record.
        _analyticsSystem.LogHighNumberEvent(_analyticsTracker.AddDefaultParameters(new Dictionary<string, string> { ["number"] = value.ToText() }));
        _analyticsTracker.ResetLevelProgress();
        elapsedtime = 0;

        // Stored before the actions below are invoked, so that whatever they run already reads the
        // new record.
        gameStatsData_SO.HighestScore = value.ToText();
        BooosterTutorial_Manager.TurnPanelOnOff_Action?.Invoke(false);
        GameServicesScript.GetNumberForleaderBoard?.Invoke(value);
        Game_ThemeManager.CheckTheme?.Invoke(value);
        SoundManager.OnPlaySound_Action?.Invoke(Audio_Enums.highNumberPanelOpen);
        HighestNumberPanel.SetActive(true);
        gameStatsData_SO.IsEliminationPending = gameStatsData_SO.IsBoosterTutorial_Pending = gameStatsData_SO.isFirstTime = true;
    }

    private void OfferDoubling(BoardTile tile)
    {
        BooosterTutorial_Manager.TurnPanelOnOff_Action?.Invoke(false);
        // The panel gets its tile before it is activated, so it never opens without one or with
        // the tile of an earlier offer.
        TwoX_Panel.Get<TwoxPanelManager>().TwoX_boardTile = tile;
        TwoX_Panel.SetActive(true);
        gameStatsData_SO.isFirstTime = false;
    }

    private void CrownOnOff(BoardTile tile)
    {
        // Only equality counts: once the record goes from 512 to 1024, a 512 tile loses its crown
        // the next time it is passed here.
        if (tile.tileValue == gameStatsData_SO.Record())
        {
            tile.ShowCrown();
        }
        else
        {
            tile.HideCrown();
        }
    }
}
