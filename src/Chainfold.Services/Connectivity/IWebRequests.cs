namespace Chainfold.Services.Connectivity;

/// <summary>The game's only use of the network.</summary>
public interface IWebRequests
{
    /// <summary>Never blocks the caller and never fails: trouble is in the response.</summary>
    Task<WebResponse> HeadAsync(Uri address, int timeoutInSeconds);
}
