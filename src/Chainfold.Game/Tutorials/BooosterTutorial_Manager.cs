/*
 * Shows or hides the booster overlay in answer to two static actions, which can be raised without
 * a reference to this component. It listens only while enabled.
 */
using Chainfold.Game.Saving;

namespace Chainfold.Game.Tutorials;

/// <summary>Shows the overlay that introduces the next booster, until all three are known.</summary>
public sealed class BooosterTutorial_Manager : Component
{
    public const int LastLevel = 3;

    public static Action<bool>? TurnPanelOnOff_Action;
    public static Action? IsBoosterTutorialPending_Action;

    public required SceneObject BoosterTutorialObj;
    public required GameStatsData_SO _gameStatsDataSo;

    protected override void OnEnable()
    {
        TurnPanelOnOff_Action += TurnOnOFF;
        IsBoosterTutorialPending_Action += IsBoosterTutorialPending;
    }

    protected override void OnDisable()
    {
        TurnPanelOnOff_Action -= TurnOnOFF;
        IsBoosterTutorialPending_Action -= IsBoosterTutorialPending;
    }

    private void TurnOnOFF(bool on)
    {
        // The stored level is the number of boosters already introduced. At 3, a request to hide
        // is ignored as well; the overlay's own button press hides it directly.
        if (PrefsManager.m_BoosterTutorial_Level < LastLevel)
        {
            BoosterTutorialObj.SetActive(on);
        }
    }

    private void IsBoosterTutorialPending()
    {
        if (_gameStatsDataSo.IsBoosterTutorial_Pending)
        {
            TurnOnOFF(true);
        }
    }
}
