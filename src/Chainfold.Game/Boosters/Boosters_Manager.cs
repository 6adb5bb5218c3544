/*
 * Turns a press on a booster's button into one of four responses: nothing, the locked pop-up,
 * arming, or the not-enough pop-up. The public select methods gather a booster's static hooks and
 * pass them to Press with a reference to that booster's mode flag. A press takes no payment;
 * Logic_BoostersTouchControls reads the flags when tiles are tapped, charges for the use and
 * clears them.
 */
using Chainfold.Game.Saving;
using Chainfold.Game.Sound;
using ProjectCore.Variables;

namespace Chainfold.Game.Boosters;

/// <summary>Knows which booster is armed, and decides what a press on a booster's button does.</summary>
public sealed class Boosters_Manager : Component
{
    /// <summary>
    /// These flags are static, so they keep their values when the component is disabled; the touch
    /// controls clear them on abort and in their own OnDisable.
    /// </summary>
    public static bool hammer_BoosterMode;
    public static bool swap_BoosterMode;
    public static bool magnet_BoosterMode;
    public static Action? UnlockBoosters_Debug_Action;

    public required DBInt HammerBoosterCount;
    public required DBInt SwapBoosterCount;
    public required DBInt MagnetBoosterCount;

    public static bool IsAnyArmed => hammer_BoosterMode || swap_BoosterMode || magnet_BoosterMode;

    public static void CloseAllPopUps()
    {
        HammerBooster.ClosePowerUp_NotEnoughCoinsPopUp_Action?.Invoke();
        SwapBooster.ClosePowerUp_NotEnoughCoinsPopUp_Action?.Invoke();
        MagnetBooster.ClosePowerUp_NotEnoughCoinsPopUp_Action?.Invoke();
    }

    public void HammerBoosterSelect_btn()
    {
        Press(HammerBooster.getHammerBooster_Action?.Invoke(), HammerBoosterCount, ref hammer_BoosterMode, new(
            HammerBooster.openHammerLockStatePopup_Action, HammerBooster.deactiveHamemrBooster_Action, HammerBooster.NotEnoughCoinsStatePopup_Action, HammerBooster.activeHamemrBooster_Action));
        // Press has already written the flag through its reference, so the shake starts only if
        // the hammer is now armed.
        if (hammer_BoosterMode)
        {
            Logic_BoostersTouchControls.OnHammerShakeTile_Action?.Invoke(true);
        }
    }

    public void MagnetBoosterSelect_btn() => Press(MagnetBooster.getMagnetBooster_Action?.Invoke(), MagnetBoosterCount, ref magnet_BoosterMode, new(
        MagnetBooster.openMagnetLockStatePopup_Action, MagnetBooster.deactiveMagnetBooster_Action, MagnetBooster.NotEnoughCoinsStatePopup_Action, MagnetBooster.activeMagnetBooster_Action));

    public void SwapBoosterSelect_btn() => Press(SwapBooster.getSwapBooster_Action?.Invoke(), SwapBoosterCount, ref swap_BoosterMode, new(
        SwapBooster.openSwapLockStatePopup_Action, SwapBooster.deactiveSwapBooster_Action, SwapBooster.NotEnoughCoinsStatePopup_Action, SwapBooster.activeSwapBooster_Action));

    public void UnlockBoostersDebug()
    {
        // Level 3 is also the level from which a magnet pull with none in stock costs diamonds, so
        // this ends the free pulls as well.
        PrefsManager.m_BoosterTutorial_Level = 3;
        HammerBooster.CheckBoosterTutorialCompleted_Action?.Invoke();
        SwapBooster.CheckBoosterTutorialCompleted_Action?.Invoke();
        MagnetBooster.CheckBoosterTutorialCompleted_Action?.Invoke();
    }

    protected override void OnEnable() => UnlockBoosters_Debug_Action += UnlockBoostersDebug;

    protected override void OnDisable() => UnlockBoosters_Debug_Action -= UnlockBoostersDebug;

    private static void Press(BoosterButton? booster, DBInt count, ref bool mode, Responses responses)
    {
        SoundManager.Click();
        if (booster is null)
        {
            return;
        }

        // A locked booster returns before the pop-ups are closed and before its flag is written,
        // so both stay as they were.
        if (!booster.IsUnlocked)
        {
            responses.Locked?.Invoke();
            return;
        }

        CloseAllPopUps();
        // The flag is assigned, not toggled, so pressing an armed booster arms it again. With a
        // count of 2 it arms without asking CanPurchase; with 0 it arms if the player can pay;
        // otherwise the not-enough pop-up opens and then the button is made usable.
        mode = count.GetValue() > 0 || booster.CanPurchase();
        (mode ? responses.Armed : responses.NotEnough + responses.Usable)?.Invoke();
    }

    private readonly record struct Responses(Action? Locked, Action? Armed, Action? NotEnough, Action? Usable);
}
