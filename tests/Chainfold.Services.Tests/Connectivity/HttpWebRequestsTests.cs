/*
 * Runs HttpWebRequests against a real TCP listener on the loopback address, so that status codes,
 * broken answers, silence and refused addresses are seen as they come over a socket. One test
 * plays the server by hand; another only asks whether a connection arrived. Failures must come
 * back as a WebResult with an error text, not as an exception.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Chainfold.Services.Connectivity;

namespace Chainfold.Services.Tests.Connectivity;

public sealed class HttpWebRequestsTests
{
    [Theory]
    [InlineData("HTTP/1.1 204 No Content\r\n\r\n", WebResult.Success)]
    [InlineData("HTTP/1.1 503 Unavailable\r\nContent-Length: 0\r\n\r\n", WebResult.ProtocolError)]
    [InlineData("nonsense\r\n\r\n", WebResult.ConnectionError)]
    [InlineData("", WebResult.ConnectionError)]
    public async Task A_HEAD_request_reports_how_the_server_answered(string answer, WebResult expected)
    {
        // Port 0 lets the system choose a free port, which LocalEndpoint gives once the listener
        // has started.
        using var server = new TcpListener(IPAddress.Loopback, port: 0);
        server.Start();
        using var web = new HttpWebRequests();
        // Not awaited yet, because the answer is only written further down. An empty answer leaves
        // the connection open and silent, so only the short timeout can end that request; the
        // others get 60 seconds so that a slow machine does not fail them.
        var response = web.HeadAsync(new Uri($"http://{server.LocalEndpoint}/"), timeoutInSeconds: answer.Length == 0 ? 2 : 60);

        using var connection = await server.AcceptTcpClientAsync();
        using var reader = new StreamReader(connection.GetStream());
        Assert.Equal("HEAD / HTTP/1.1", await reader.ReadLineAsync());
        await connection.GetStream().WriteAsync(Encoding.ASCII.GetBytes(answer));
        Assert.Equal(expected, (await response).Result);
    }

    [Theory]
    [InlineData("ftp://127.0.0.1:9/")]
    [InlineData("file:///probe")]
    [InlineData("mailto:probe@127.0.0.1")]
    [InlineData("//127.0.0.1:9/")]
    [InlineData("probe")]
    [InlineData("http:probe")]
    [InlineData("")]
    [InlineData(null)]
    public async Task An_address_that_cannot_be_asked_is_a_failed_request(string? text)
    {
        using var web = new HttpWebRequests();
        // RelativeOrAbsolute lets texts such as "probe" become a Uri, so that HeadAsync, not the
        // constructor, has to turn them down.
        var address = text is null ? null! : new Uri(text, UriKind.RelativeOrAbsolute);
        var response = await web.HeadAsync(address, timeoutInSeconds: 2);
        Assert.Equal(WebResult.ConnectionError, response.Result);
        Assert.NotEmpty(response.Error);
    }

    // Without OpenSSL the runtime would end the process at the TLS handshake, so no https connection may be opened; with
    // it, or where the runtime needs none (an empty list, as on Windows and macOS), every request connects. "default" is
    // the list that the game uses here, and "absent" a name that no system has.
    [Theory]
    [InlineData("https", "libssl.so.3 libssl.so.1.1", true)]
    [InlineData("https", "default", true)]
    [InlineData("https", "", true)]
    [InlineData("https", "absent libssl.so.3", true)]
    [InlineData("https", "absent", false)]
    [InlineData("http", "absent", true)]
    public async Task Without_OpenSSL_an_https_request_fails_before_it_connects_and_says_why(string scheme, string libraries, bool connects)
    {
        using var driver = Driver.Empty();
        using var server = new TcpListener(IPAddress.Loopback, port: 0);
        server.Start();
        // An empty text becomes an empty list, not a list with one empty name.
        string[] names = [.. libraries.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => name == "absent" ? "libssl.so.0.0.absent" : name)];
        using var web = libraries == "default" ? new HttpWebRequests() : new HttpWebRequests(names);
        // The listener never answers, so a request that connects also ends in ConnectionError.
        // What tells the cases apart is Pending, which is true once a connection waits to be
        // accepted, and the error text.
        var response = await web.HeadAsync(new Uri($"{scheme}://{server.LocalEndpoint}/"), timeoutInSeconds: 1);

        Assert.Equal(WebResult.ConnectionError, response.Result);
        Assert.Equal(connects, server.Pending());
        Assert.Equal(!connects, response.Error.Contains("OpenSSL", StringComparison.Ordinal));
        bool isWarned = driver.Console.Any(line => line.StartsWith("[warning] No OpenSSL was found (libssl.so.0.0.absent)", StringComparison.Ordinal));
        // The warning depends on the libraries alone: it is also expected for http, whose request
        // still connects.
        Assert.Equal(libraries == "absent", isWarned);
    }
}
