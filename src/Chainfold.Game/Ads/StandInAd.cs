using Chainfold.Services.Advertising;

namespace Chainfold.Game.Ads;

/// <summary>Runs the card that stands in for an advertisement. Game time stands still beneath it.</summary>
public sealed class StandInAd(LocalAdMediation mediation) : Component
{
    private const int LengthInSeconds = 5;

    // The reward follows a tenth of a second after the close, and the card keeps the screen covered until then.
    private const float FadeInSeconds = 0.2f;

    private Routine? countdown;
    private Tween? fading;
    private bool isPlaying;

    public required CanvasGroup Card { get; init; }
    public required Image Progress { get; init; }
    public required Label Status { get; init; }
    public SceneObject ClaimButton { get; set; } = null!;

    public void Click() => mediation.ReportClick();

    public void Close()
    {
        if (!isPlaying)
        {
            return;
        }

        bool wasWatched = countdown is { IsRunning: false };
        countdown?.Stop();
        (isPlaying, GameTime.Scale) = (false, 1);
        mediation.ReportClosed(wasWatched);
        fading = Tween.Progress(Card.Owner, FadeInSeconds, share => Card.Alpha = float.Lerp(1, 0.05f, share)).OnComplete(() => Card.Owner.SetActive(false));
    }

    protected override void OnEnable() => mediation.CardRequested += Show;

    protected override void OnDisable()
    {
        mediation.CardRequested -= Show;
        if (isPlaying)
        {
            GameTime.Scale = 1;
        }
    }

    private void Show()
    {
        // The last card's fade would otherwise take this one away.
        fading?.Kill();
        (isPlaying, GameTime.Scale, Card.Alpha) = (true, 0, 1);
        Card.Owner.SetActive(true);
        ClaimButton.SetActive(false);
        countdown = StartRoutine(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        for (float watched = 0; watched < LengthInSeconds; watched += GameTime.RealDelta)
        {
            Progress.FillAmount = watched / LengthInSeconds;
            Status.Text = $"Reward in {LengthInSeconds - (int)watched}";
            yield return Wait.NextFrame;
        }

        (Progress.FillAmount, Status.Text) = (1, "Reward earned!");
        ClaimButton.SetActive(true);
    }
}
