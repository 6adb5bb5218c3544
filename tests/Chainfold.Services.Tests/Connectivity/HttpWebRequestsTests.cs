using System.Net;
using System.Net.Sockets;
using System.Text;
using Chainfold.Services.Connectivity;

namespace Chainfold.Services.Tests.Connectivity;

public class HttpWebRequestsTests
{
    [Theory]
    [InlineData("HTTP/1.1 204 No Content", WebResult.Success)]
    [InlineData("HTTP/1.1 503 Unavailable", WebResult.ProtocolError)]
    [InlineData("nonsense", WebResult.ConnectionError)]
    public async Task The_answer_to_a_head_request_decides_its_result(string statusLine, WebResult expected)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var web = new HttpWebRequests();
        var response = web.HeadAsync(new Uri($"http://{server.LocalEndpoint}/"), timeoutInSeconds: 60);

        using var client = await server.AcceptTcpClientAsync();
        using var request = new StreamReader(client.GetStream());
        Assert.StartsWith("HEAD / ", await request.ReadLineAsync());
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(statusLine + "\r\n\r\n"));
        Assert.Equal(expected, (await response).Result);
    }
}
