/*
 * Runs two things over the same SplashTime: a routine that waits and then loads the board scene,
 * and a per-frame update that fills the bar. They are linked only by that field, so it should not
 * change once the countdown has begun.
 */
using Chainfold.Game.Saving;

namespace Chainfold.Game.Flow;

/// <summary>Fills the splash's bar and then loads the game scene.</summary>
public sealed class SplashController : Component
{
    public required SceneObject privacyPanel;
    public required SceneObject splashPanel;
    public required Image LoadingImage;
    public float SplashTime = 4;

    public required string PrivacyLink { get; init; }

    /// <summary>Says where the page is, should the system fail to open it.</summary>
    public required LinkNote PrivacyNote { get; init; }

    public void BeginSplash() => StartRoutine(LoadGameScene());

    public void PrivacyPolicyAccept_Btn()
    {
        PrefsManager.SetSplashPrivacy(true);
        privacyPanel.SetActive(false);
        splashPanel.SetActive(true);
        BeginSplash();
    }

    public void PrivacyPolicyView_Btn() => PrivacyNote.Open(PrivacyLink);

    protected override void OnStart()
    {
        App.TargetFrameRate = 60;
        BeginSplash();
    }

    /// <summary>
    /// At 4 seconds, a frame of 1/60 second adds 1/240, so the bar is full after 240 such frames.
    /// </summary>
    protected override void OnUpdate() => LoadingImage.FillAmount += GameTime.Delta / SplashTime;

    private IEnumerator<Wait> LoadGameScene()
    {
        yield return Wait.Seconds(SplashTime);
        Stage.Load(nameof(SceneLoader.MySceneNames.Game_Board));
    }
}
