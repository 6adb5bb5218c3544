/*
 * Runs the wheel panel from opening to closing. TurnWheel draws the outcome at once by weight and
 * stores it as _finalAngle; OnUpdate only eases the disc towards it for eight seconds, then starts
 * GiveAwardByAngle, which shows the prize. GrantReward decides which buttons are visible from the
 * free-spin state and _isStarted. CloseAfter sets isClosing, which blocks new spins until the
 * panel is enabled again.
 */
using Analytics;
using Chainfold.Game.Ads;
using Chainfold.Game.Saving;
using Chainfold.Game.Sound;

namespace Chainfold.Game.Menus.Wheel;

/// <summary>The prize wheel: picks a sector by weight and turns until the pointer rests on it.</summary>
public sealed partial class SpinWheelManager : Component
{
    public const string LastRewardTimeKey = FreeSpins.LastSpinKey;

    private const float SpinInSeconds = 8;
    /// <summary>
    /// Added to the drawn angle, so a spin covers between 14.25 turns, from -315 to -5445, and 16
    /// turns, from 0 to -5760.
    /// </summary>
    private const float WholeTurnsInDegrees = 15 * 360;

    public FloaterAdBtn_Handler spinAdBtnFloater_Anim = null!;
    public bool _isStarted;
    public float[] _sectorsAngles = [];
    public float _finalAngle;

    /// <summary>Where the wheel last stopped: 0, -45, and so on to -315.</summary>
    public float _startAngle;

    public float _currentLerpRotationTime;
    public SceneObject Circle = null!;
    public SceneObject spinButton = null!;
    public SceneObject RadSpinButton = null!;
    public SceneObject Back = null!;
    public required Animator spinWheelAnimator;
    public required AudioSource audioSource;
    public required SettingsData_SO _settingsDataSo;

    /// <summary>The sectors' weights, in the order of <see cref="_sectorsAngles"/>.</summary>
    public required float[] _probabilities;

    public required AnalyticsSystem _analyticsSystem;
    /// <summary>
    /// True from opening until the first spin. Meanwhile OnUpdate keeps the buttons current and
    /// Back plays the closing clip that hides the prize card; afterwards the clip that leaves the
    /// card visible is used.
    /// </summary>
    public bool PlaySpinOutAnim = true;

    // The panel lingers for a moment as it closes, and its buttons with it.
    private bool isClosing;

    // The spin under way, spent only with its prize so that no save holds one without the other.
    private DateTime spunAt;

    public static int HasFreeSpin
    {
        get => FreeSpins.HasFreeSpin;
        set => FreeSpins.HasFreeSpin = value;
    }

    public static DateTime GetLastRewardTime() => FreeSpins.LastSpin;

    public static void UpdateLastRewardTime(DateTime currentTime) => StoredDates.Write(LastRewardTimeKey, currentTime);

    /// <summary>
    /// Pays nothing: it sets the buttons by the date and HasFreeSpin, while payment is left to
    /// TryPay.
    /// </summary>
    public void ClaimDailyReward()
    {
        Log.Error($"currentdate:{Clock.Today}>lastreward-date:{GetLastRewardTime().Date}");
        GrantReward(FreeSpins.IsNewDay());
    }

    /// <summary>
    /// At rest exactly one of the two spin buttons is shown, along with Back; while the wheel turns
    /// all three are hidden.
    /// </summary>
    public void GrantReward(bool newday)
    {
        bool isFree = newday || HasFreeSpin == 1;
        spinButton.SetActive(isFree && !_isStarted);
        RadSpinButton.SetActive(!isFree && !_isStarted);
        Back.SetActive(!_isStarted);
    }

    public void TurnWheel()
    {
        if (_isStarted || isClosing)
        {
            return;
        }

        spunAt = Clock.Now;
        LogEvents("spinned", "spining");
        SoundManager.Click();
        (PlaySpinOutAnim, _isStarted, _currentLerpRotationTime) = (false, true, 0);
        // _isStarted is already true, so this hides the buttons whatever is passed for newday.
        GrantReward(newday: false);
        if (_settingsDataSo.isSoundOn)
        {
            audioSource.IsEnabled = true;
            audioSource.Play();
        }

        // Must be filled before GetRandomAngle reads it. Index 2 gives 135, so the wheel runs to
        // -5535 and rests at -135; the last entry, 360, rests at 0.
        _sectorsAngles = [45, 90, 135, 180, 225, 270, 315, 360];
        _finalAngle = -(GetRandomAngle() + WholeTurnsInDegrees);
    }

    public void TurnWheelOnRad()
    {
        if (isClosing)
        {
            return;
        }

        spinAdBtnFloater_Anim.PlayAnimation();
        // TurnWheel checks _isStarted and isClosing for itself, so a callback that arrives during
        // a spin or while the panel closes is dropped.
        AdsManager.Request("spinwheel_turnwheel_screen", TurnWheel);
    }

    /// <summary>
    /// Takes each weight from the draw until it falls below zero. With weights 10, 16, 10 and a
    /// draw of 30, the rest goes 20, 4, -6 and index 2 wins. If the draw never falls below zero, as
    /// when it equals the whole sum, the index is picked without regard to weight.
    /// </summary>
    public int GetRandomIndex()
    {
        float draw = _probabilities.Sum() * Chance.Between(0, 1);
        int winner = Array.FindIndex(_probabilities, weight => (draw -= weight) < 0);
        return winner >= 0 ? winner : Chance.Range(0, _probabilities.Length);
    }

    public float GetRandomAngle() => _sectorsAngles[GetRandomIndex()];

    public void OnClickBackButton()
    {
        if (isClosing)
        {
            return;
        }

        LogEvents("button", "nothankspressed");
        spinWheelAnimator.Play(PlaySpinOutAnim ? "SpinWheel-Out" : "SpinWheelReward-Out");
        CloseAfter(0.4f);
    }

    public void DisablePanel() => Owner.SetActive(false);

    public void LogEvents(string key, string value) => _analyticsSystem.LogUIinteraction("spinwheel", key, value);

    protected override void OnWake() => Back.Get<Button>().Clicked += OnClickBackButton;

    protected override void OnEnable()
    {
        Saving_Manager.finishMoves_Action += PayOpenSpin;
        LogEvents("open", "opened");
        (PlaySpinOutAnim, isClosing) = (true, false);
        ClaimDailyReward();
        SoundManager.OnPlaySound_Action?.Invoke(Audio_Enums.SpinWheelOpen);
    }

    protected override void OnDisable()
    {
        Saving_Manager.finishMoves_Action -= PayOpenSpin;
        SpinWheelNotifier.SpinButtonNotifierStatusCheck_Action?.Invoke();
        LogEvents("close", "closed");
    }

    protected override void OnUpdate()
    {
        // Until a spin starts, the button shows what a tap would do now.
        if (PlaySpinOutAnim && !isClosing)
        {
            GrantReward(FreeSpins.IsNewDay());
        }

        if (!_isStarted)
        {
            return;
        }

        _currentLerpRotationTime += GameTime.Delta;
        if (_currentLerpRotationTime > SpinInSeconds)
        {
            (_currentLerpRotationTime, _isStarted) = (SpinInSeconds, false);
            // The remainder keeps its sign, so -5445 becomes -45. The picture is the same, and
            // AtStopAngle and the next spin both need the angle within one turn.
            Circle.Rotation = _startAngle = _finalAngle % 360;
            StartRoutine(GiveAwardByAngle());
            return;
        }

        float u = _currentLerpRotationTime / SpinInSeconds;
        // The curve 6u^5 - 15u^4 + 10u^3 starts and ends at zero speed: after 2 seconds about a
        // tenth of the way is done, after 4 seconds half.
        Circle.Rotation = float.Lerp(_startAngle, _finalAngle, Math.Clamp(u * u * u * ((u * ((6 * u) - 15)) + 10), 0, 1));
    }

    private void CloseAfter(float seconds)
    {
        isClosing = true;
        SoundManager.OnPlaySound_Action?.Invoke(Audio_Enums.SpinWheelClose);
        CallAfter(seconds, DisablePanel).While(this);
    }
}
