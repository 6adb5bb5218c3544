/*
 * Connects the hammer's button to static hooks, through which the manager and the touch controls
 * reach it without holding a reference. Most hooks are added in OnEnable and removed in OnDisable,
 * while the badge and tutorial hooks are added in OnWake. The strike's own hooks lead to the
 * routine in the other half of the class.
 */
using Chainfold.Game.Board;
using Chainfold.Game.Saving;
using ProjectCore.Variables;

namespace Chainfold.Game.Boosters;

/// <summary>The hammer's button and its hooks.</summary>
public sealed partial class HammerBooster() : BoosterButton("Hammer", unlockLevel: 1, "hammerboosterbtn_in_gameplay_screen")
{
    public static Action<int>? Hammernotificationobj_Action;
    public static Func<SceneObject>? GetCrossBtn_Action;
    public static Func<HammerBooster>? getHammerBooster_Action;
    public static Action? activeHamemrBooster_Action;
    public static Action? deactiveHamemrBooster_Action;
    public static Action? CheckBoosterTutorialCompleted_Action;
    public static Action? openHammerLockStatePopup_Action;
    public static Action? NotEnoughCoinsStatePopup_Action;
    public static Action? ClosePowerUp_NotEnoughCoinsPopUp_Action;
    public static Func<SceneObject>? InitiateHammerSeq_Action;
    public static Action<BoardTile>? hammerBoosterSeq_Action;
    public static Func<bool>? IsHammerBoosterFromTutorial_Func;
    /// <summary>
    /// The touch controls clear the tutorial mark through this when a strike's payment falls due,
    /// so one mark covers one free strike.
    /// </summary>
    public static Action<bool>? IsHammerBoosterFromTutorial_Action;

    /// <summary>The hammer was armed by the tutorial, so its strike is free.</summary>
    public bool IsHammerBoosterTutorial;

    public DBInt DbHammerCount => boosterData_SO.BoosterCount;

    /// <summary>
    /// A named method, so that OnDisable can remove the very handler that OnEnable added; a lambda
    /// written out again there would not match.
    /// </summary>
    public HammerBooster GetBooster() => this;

    public void ActiveHammerBooster() => MakeUsable();

    /// <summary>
    /// Despite its name, this runs when the hammer has just been armed: it is the Armed response to
    /// a press. ActiveHammerBooster is its counterpart after a strike, an abort or a refused
    /// purchase.
    /// </summary>
    public void DeactiveHammerBooster() => ShowArmed();

    protected override void OnWake()
    {
        base.OnWake();
        // OnDisable leaves this hook in place, so a change of count reaches the badge even while
        // the button is disabled.
        Hammernotificationobj_Action += CheckNotification;
        IsHammerBoosterFromTutorial_Func += () => IsHammerBoosterTutorial;
        IsHammerBoosterFromTutorial_Action += isFromTutorial => IsHammerBoosterTutorial = isFromTutorial;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Assigned rather than added, so the button enabled last is the one that answers, and
        // enabling again does not pile up handlers.
        GetCrossBtn_Action = () => CrossBtn;
        getHammerBooster_Action += GetBooster;
        activeHamemrBooster_Action += ActiveHammerBooster;
        deactiveHamemrBooster_Action += DeactiveHammerBooster;
        CheckBoosterTutorialCompleted_Action += TutorialCompleted;
        openHammerLockStatePopup_Action += OpenLockStatePopup;
        NotEnoughCoinsStatePopup_Action += PowerUp_NotEnoughCoinsStatePopup;
        ClosePowerUp_NotEnoughCoinsPopUp_Action += Close_PowerUp_NotEnoughCoinsPopup;
        InitiateHammerSeq_Action += HammerSeq;
        hammerBoosterSeq_Action += HammerBoosterSeq;
        Saving_Manager.finishMoves_Action += BreakStruckTile;
    }

    protected override void OnDisable()
    {
        // Finishes a strike still in progress, so that a tile already marked as leaving does not
        // stay on the board.
        BreakStruckTile();
        getHammerBooster_Action -= GetBooster;
        activeHamemrBooster_Action -= ActiveHammerBooster;
        deactiveHamemrBooster_Action -= DeactiveHammerBooster;
        CheckBoosterTutorialCompleted_Action -= TutorialCompleted;
        openHammerLockStatePopup_Action -= OpenLockStatePopup;
        NotEnoughCoinsStatePopup_Action -= PowerUp_NotEnoughCoinsStatePopup;
        ClosePowerUp_NotEnoughCoinsPopUp_Action -= Close_PowerUp_NotEnoughCoinsPopup;
        InitiateHammerSeq_Action -= HammerSeq;
        hammerBoosterSeq_Action -= HammerBoosterSeq;
        Saving_Manager.finishMoves_Action -= BreakStruckTile;
    }
}
