namespace Chainfold.Services.Connectivity;

/// <summary>Real HTTP requests, made on a worker thread. They carry no cookies and follow no redirects.</summary>
/// <param name="tlsLibraries">The libraries of which one must load before a request over TLS. On Linux the runtime
/// takes TLS from the system's OpenSSL and, at the first such connection, ends the process if it finds none, so these
/// are the names it tries there, and a request that would need TLS without one of them fails as a connection error.</param>
public sealed class HttpWebRequests(IReadOnlyList<string> tlsLibraries) : IWebRequests, IDisposable
{
    private const string NoTls = "This system has no OpenSSL (libssl), which https needs.";

    private readonly Lazy<bool> hasTls = new(() => tlsLibraries.Count == 0 || OpenSsl.CanLoad(tlsLibraries));
    private HttpClient? client;

    public HttpWebRequests()
        : this(OperatingSystem.IsLinux() ? OpenSsl.NamesTheRuntimeTries() : [])
    {
    }

    public Task<WebResponse> HeadAsync(Uri address, int timeoutInSeconds) => address is { IsAbsoluteUri: true, Scheme: "http" or "https" }
        ? Task.Run(() => SendHeadAsync(address, timeoutInSeconds))
        : Task.FromResult(new WebResponse(WebResult.ConnectionError, $"\"{address}\" is not an http or https address."));

    public void Dispose() => client?.Dispose();

    private async Task<WebResponse> SendHeadAsync(Uri address, int timeoutInSeconds)
    {
        bool viaProxy = !address.IsLoopback;
        if (!hasTls.Value && (address.Scheme == Uri.UriSchemeHttps || (viaProxy && HttpClient.DefaultProxy.GetProxy(address)?.Scheme == Uri.UriSchemeHttps)))
        {
            return new WebResponse(WebResult.ConnectionError, NoTls);
        }

        try
        {
            client ??= new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, UseProxy = viaProxy });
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
