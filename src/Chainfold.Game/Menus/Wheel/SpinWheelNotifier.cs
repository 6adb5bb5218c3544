/*
 * Sets the badge from the same FreeSpins state that the wheel's buttons use. It does so on
 * enabling, on each update and when SpinButtonNotifierStatusCheck_Action is raised, as the wheel
 * panel does on being disabled.
 */
namespace Chainfold.Game.Menus.Wheel;

/// <summary>The badge on the menu's wheel button, shown while a free spin waits.</summary>
public sealed class SpinWheelNotifier : Component
{
    public const string LastRewardTimeKey = FreeSpins.LastSpinKey;

    public static Action? SpinButtonNotifierStatusCheck_Action;

    public required SceneObject notification;

    public static int HasFreeSpin => FreeSpins.HasFreeSpin;

    public static DateTime GetLastRewardTime() => FreeSpins.LastSpin;

    public void ClaimDailyReward() => GrantReward(FreeSpins.IsNewDay());

    public void GrantReward(bool newday) => notification.SetActive(newday || HasFreeSpin == 1);

    protected override void OnEnable()
    {
        SpinButtonNotifierStatusCheck_Action += ClaimDailyReward;
        ClaimDailyReward();
    }

    protected override void OnDisable() => SpinButtonNotifierStatusCheck_Action -= ClaimDailyReward;

    /// <summary>
    /// Nothing announces a change of day, so the badge is checked continually while the menu stays
    /// open.
    /// </summary>
    protected override void OnUpdate() => ClaimDailyReward();
}
