/*
 * Averages two shared progress numbers in every update and raises the bar's fill only when the
 * average passes the highest one shown so far.
 */
using ProjectCore.Variables;

namespace Chainfold.Framework.Views;

/// <summary>Shows the mean of the scene's and the services' loading progress, and never moves back.</summary>
public class LoadingBar : Component
{
    private const float LingerInSeconds = 0.5f;

    public Image LoadingBarImage = null!;
    public Float SceneLoadingProgress = null!;
    public Float SdkLoadingProgress = null!;
    public Label VersionCodeText = null!;

    private float _progess;

    public void HideLoading() => Owner.DestroyAfter(LingerInSeconds);

    protected override void OnStart() => VersionCodeText.Text = "v" + App.Version;

    protected override void OnUpdate()
    {
        // Progress of 1 and 0.5 fills the bar to 0.75; if the second then drops to 0, the mean of
        // 0.5 is ignored.
        float mean = Math.Clamp((SceneLoadingProgress.Value + SdkLoadingProgress.Value) / 2, 0, 1);
        if (mean > _progess)
        {
            LoadingBarImage.FillAmount = _progess = mean;
        }
    }
}
