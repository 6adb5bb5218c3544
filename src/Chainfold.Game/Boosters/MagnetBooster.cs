/*
 * Connects the magnet's button to static hooks used by the manager and the touch controls. The
 * manager fetches the button through getMagnetBooster_Action and picks a response, and the touch
 * controls call back when a pull ends or is aborted. Hooks added in OnEnable are removed in
 * OnDisable, so a disabled button gives the manager null and a press does nothing.
 */
using ProjectCore.Variables;

namespace Chainfold.Game.Boosters;

/// <summary>The magnet's button and its hooks.</summary>
public sealed class MagnetBooster() : BoosterButton("Magnet", unlockLevel: 2, "magnetboosterbtn_in_gameplay_screen")
{
    /// <summary>
    /// Called with the new count after each spend, so the badge follows the stored number.
    /// </summary>
    public static Action<int>? CheckMagnetnotificationo_Action;
    public static Func<SceneObject>? GetCrossBtn_Action;
    public static Func<MagnetBooster>? getMagnetBooster_Action;
    public static Action? activeMagnetBooster_Action;
    public static Action? deactiveMagnetBooster_Action;
    public static Action? CheckBoosterTutorialCompleted_Action;
    public static Action? openMagnetLockStatePopup_Action;
    public static Action? NotEnoughCoinsStatePopup_Action;
    public static Action? ClosePowerUp_NotEnoughCoinsPopUp_Action;

    public DBInt DbMagnetbooster => boosterData_SO.BoosterCount;

    public MagnetBooster GetBooster() => this;

    public void ActiveMagnetBooster() => MakeUsable();

    /// <summary>
    /// Shows the armed look, whatever its name suggests; the manager invokes it when a press arms
    /// the magnet.
    /// </summary>
    public void DeactiveMagnetBooster() => ShowArmed();

    protected override void OnWake()
    {
        base.OnWake();
        // Added outside OnEnable, so the badge also follows changes made while the button is
        // disabled.
        CheckMagnetnotificationo_Action += CheckNotification;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Replaces any earlier handler, so a single button answers when a pull hides the cancel
        // button.
        GetCrossBtn_Action = () => CrossBtn;
        getMagnetBooster_Action += GetBooster;
        activeMagnetBooster_Action += ActiveMagnetBooster;
        deactiveMagnetBooster_Action += DeactiveMagnetBooster;
        CheckBoosterTutorialCompleted_Action += TutorialCompleted;
        openMagnetLockStatePopup_Action += OpenLockStatePopup;
        NotEnoughCoinsStatePopup_Action += PowerUp_NotEnoughCoinsStatePopup;
        ClosePowerUp_NotEnoughCoinsPopUp_Action += Close_PowerUp_NotEnoughCoinsPopup;
    }

    protected override void OnDisable()
    {
        getMagnetBooster_Action -= GetBooster;
        activeMagnetBooster_Action -= ActiveMagnetBooster;
        deactiveMagnetBooster_Action -= DeactiveMagnetBooster;
        CheckBoosterTutorialCompleted_Action -= TutorialCompleted;
        openMagnetLockStatePopup_Action -= OpenLockStatePopup;
        NotEnoughCoinsStatePopup_Action -= PowerUp_NotEnoughCoinsStatePopup;
        ClosePowerUp_NotEnoughCoinsPopUp_Action -= Close_PowerUp_NotEnoughCoinsPopup;
    }
}
