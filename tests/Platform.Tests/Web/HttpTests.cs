/*
 * Checks the web client against a local server that answers one connection with a prepared reply.
 * Serve must come before the request, as it starts the answering task in the background; Finish
 * then sends the request and steps an engine until the result is there. Tests without Serve use
 * the silence or the refusal of the listener itself.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Platform.Web;

namespace Platform.Tests.Web;

public sealed class HttpTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, which the address shows once the listener has
    /// started.
    /// </summary>
    private readonly TcpListener _server = new(IPAddress.Loopback, port: 0);

    public HttpTests() => _server.Start();

    private string Url => $"http://{_server.LocalEndpoint}/time";

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData("200 OK\r\nContent-Length: 4\r\n\r\n1234", HttpOutcome.Success, 200, "1234")]
    [InlineData("404 Not Found\r\nContent-Length: 2\r\n\r\nno", HttpOutcome.ProtocolError, 404, "no")]
    [InlineData("200 OK\r\nContent-Length: 99\r\n\r\ncut short", HttpOutcome.DataError, 200, "")]
    public void RepliesComeBackAsResults(string reply, HttpOutcome outcome, int status, string text)
    {
        Serve(requestEnd: "\r\n\r\n", _ => reply);

        var result = Finish(() => Http.GetAsync(Url));

        Assert.Equal((outcome, status, text), (result.Outcome, result.StatusCode, result.Text));
        Assert.Equal(outcome == HttpOutcome.Success, result.Error == "");
    }

    [Fact]
    public void AFormIsPostedEncoded()
    {
        // The blank line that ends a GET comes before a form's body, so the posted value's last
        // word marks the end instead. With no length given, the reply ends when the connection
        // closes.
        Serve(requestEnd: "end", request => $"200 OK\r\n\r\n{request}");

        var echo = Finish(() => Http.PostAsync(Url, new Dictionary<string, string> { ["name"] = "a&b end" })).Text;

        Assert.StartsWith("POST /time", echo);
        Assert.EndsWith("name=a%26b+end", echo);
    }

    [Fact]
    public void SilenceRefusalAndBadAddressesAreConnectionErrors()
    {
        // Copied while the listener runs, because a stopped one no longer reports the port it was
        // given.
        var url = Url;
        Assert.Equal("The request timed out.", Finish(() => Http.GetAsync(url, timeoutSeconds: 0.1f)).Error);

        _server.Stop();
        Assert.Equal(HttpOutcome.ConnectionError, Finish(() => Http.GetAsync(url)).Outcome);
        Assert.Equal(HttpOutcome.ConnectionError, Finish(() => Http.GetAsync("velmora/time")).Outcome);
    }

    private static HttpResult Finish(Func<Task<HttpResult>> send)
    {
        using var engine = new TestEngine();
        // The request is passed as a function so that it starts only once the engine exists. Even
        // a bad address must not complete it before the first step.
        var request = send();
        Assert.False(request.IsCompleted);
        while (!request.IsCompleted)
        {
            Thread.Sleep(1);
            engine.Step();
        }
        return request.Result;
    }

    private void Serve(string requestEnd, Func<string, string> reply) =>
        Task.Run(() =>
        {
            using var client = _server.AcceptTcpClient();
            var stream = client.GetStream();
            var request = "";
            // Reading byte by byte stops right at the end mark and never waits for more; -1 means
            // that the client has closed the connection.
            while (!request.EndsWith(requestEnd, StringComparison.Ordinal) && stream.ReadByte() is >= 0 and var next)
                request += (char)next;
            stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {reply(request)}"));
        });
}
