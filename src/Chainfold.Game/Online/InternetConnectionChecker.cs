/*
 * Sends a HEAD request in an endless routine and sets the banner from each result. Closing the
 * banner hides it only until the next failed probe.
 */
using Chainfold.Services.Connectivity;

namespace Chainfold.Game.Online;

/// <summary>Probes the network every few seconds and shows a banner while that fails.</summary>
public sealed class InternetConnectionChecker(IWebRequests web, Uri probeUrl) : Component
{
    private const int TimeoutInSeconds = 5;

    public required SceneObject noInternetPanel;
    public float checkInterval = 5;

    public void ClosePanel() => noInternetPanel.SetActive(false);

    protected override void OnStart() => StartRoutine(Probe());

    private IEnumerator<Wait> Probe()
    {
        while (true)
        {
            // Waiting comes first, so nothing is probed right at the start, and the gap between
            // probes is this interval plus the request's own time.
            yield return Wait.Seconds(checkInterval);
            var request = web.HeadAsync(probeUrl, TimeoutInSeconds);
            yield return Wait.For(request);

            // Read only after the wait, when the task is finished, so Result does not block the
            // game.
            var (result, error) = request.Result;
            // Any other result counts as connected.
            bool isDown = result is WebResult.ConnectionError or WebResult.ProtocolError;
            Log.Info($"Request Result: {result}");
            if (isDown)
            {
                Log.Error($"Network or HTTP error: {error}");
            }
            else
            {
                Log.Info("Internet connection is active");
            }

            noInternetPanel.SetActive(isDown);
        }
    }
}
