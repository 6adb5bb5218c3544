using Chainfold.Services.Connectivity;

namespace Chainfold.Game.Testing;

/// <summary>Answers the connectivity probe without touching the network.</summary>
public sealed class FakeWeb : IWebRequests
{
    public WebResult Result { get; set; } = WebResult.Success;

    public Task<WebResponse> HeadAsync(Uri address, int timeoutInSeconds) => Task.FromResult(new WebResponse(Result));
}
