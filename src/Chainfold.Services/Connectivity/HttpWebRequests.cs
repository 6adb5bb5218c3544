namespace Chainfold.Services.Connectivity;

/// <summary>Real HTTP requests, made on a worker thread. They carry no cookies and follow no redirects.</summary>
public sealed class HttpWebRequests : IWebRequests, IDisposable
{
    private HttpClient? client;

    public Task<WebResponse> HeadAsync(Uri address, int timeoutInSeconds) => address is { IsAbsoluteUri: true, Scheme: "http" or "https" }
        ? Task.Run(() => SendHeadAsync(address, timeoutInSeconds))
        : Task.FromResult(new WebResponse(WebResult.ConnectionError, $"\"{address}\" is not an http or https address."));

    public void Dispose() => client?.Dispose();

    private async Task<WebResponse> SendHeadAsync(Uri address, int timeoutInSeconds)
    {
        try
        {
            client ??= new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, UseProxy = !address.IsLoopback });
            using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutInSeconds));
            using var request = new HttpRequestMessage(HttpMethod.Head, address);
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timeout.Token);
            return (int)response.StatusCode < 400 ? new WebResponse(WebResult.Success) : new WebResponse(WebResult.ProtocolError, $"HTTP {(int)response.StatusCode}");
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or ObjectDisposedException)
        {
            return new WebResponse(WebResult.ConnectionError, exception is OperationCanceledException ? "The request timed out." : exception.Message);
        }
    }
}
