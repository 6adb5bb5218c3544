/*
 * Lets other code reach the swap booster's button without holding a reference to it. While the
 * component is enabled, the static delegates forward to methods of this instance, some written
 * here and some inherited from BoosterButton. Enabling adds the handlers and disabling takes the
 * same methods off, so the two lists have to be changed together.
 */
using ProjectCore.Variables;

namespace Chainfold.Game.Boosters;

/// <summary>The swap's button and its hooks.</summary>
public sealed class SwapBooster() : BoosterButton("Swap", unlockLevel: 3, "swapboosterbtn_in_gameplay_screen")
{
    public static Action<int>? Swapnotificationobj_Action;
    public static Func<SceneObject>? GetCrossBtn_Action;
    public static Func<SwapBooster>? getSwapBooster_Action;
    public static Action? activeSwapBooster_Action;
    public static Action? deactiveSwapBooster_Action;
    public static Action? CheckBoosterTutorialCompleted_Action;
    public static Action? openSwapLockStatePopup_Action;
    public static Action? NotEnoughCoinsStatePopup_Action;
    public static Action? ClosePowerUp_NotEnoughCoinsPopUp_Action;

    public DBInt DbSwapCount => boosterData_SO.BoosterCount;

    public SwapBooster GetBooster() => this;

    public void ActiveSwapBooster()
    {
        Log.Info("BTNNNNNNN");
        MakeUsable();
    }

    /// <summary>
    /// Shows the button as armed rather than hiding or locking it; ActiveSwapBooster is the way
    /// back to the usable state.
    /// </summary>
    public void DeactiveSwapBooster() => ShowArmed();

    protected override void OnWake()
    {
        base.OnWake();
        Swapnotificationobj_Action += CheckNotification;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Assigned rather than added, because a fresh lambda could not be taken off again with -=.
        // Enabling twice therefore still leaves one handler, and CrossBtn is read at the time of
        // the call.
        GetCrossBtn_Action = () => CrossBtn;
        getSwapBooster_Action += GetBooster;
        activeSwapBooster_Action += ActiveSwapBooster;
        deactiveSwapBooster_Action += DeactiveSwapBooster;
        CheckBoosterTutorialCompleted_Action += TutorialCompleted;
        openSwapLockStatePopup_Action += OpenLockStatePopup;
        NotEnoughCoinsStatePopup_Action += PowerUp_NotEnoughCoinsStatePopup;
        ClosePowerUp_NotEnoughCoinsPopUp_Action += Close_PowerUp_NotEnoughCoinsPopup;
    }

    protected override void OnDisable()
    {
        // A method group equals another with the same target and method, so -= finds what OnEnable
        // added. Left in place, it would run twice after the next enable.
        getSwapBooster_Action -= GetBooster;
        activeSwapBooster_Action -= ActiveSwapBooster;
        deactiveSwapBooster_Action -= DeactiveSwapBooster;
        CheckBoosterTutorialCompleted_Action -= TutorialCompleted;
        openSwapLockStatePopup_Action -= OpenLockStatePopup;
        NotEnoughCoinsStatePopup_Action -= PowerUp_NotEnoughCoinsStatePopup;
        ClosePowerUp_NotEnoughCoinsPopUp_Action -= Close_PowerUp_NotEnoughCoinsPopup;
    }
}
