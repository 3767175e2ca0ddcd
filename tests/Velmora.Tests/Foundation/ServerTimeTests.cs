/*
 * Tests the time taken from a server and the counting of days. The server is a real TCP listener
 * on the loopback address, opened for each test case; Reply answers one request on it by hand, so
 * the test decides when the answer comes. The day test needs no server and moves the game's clock
 * instead.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Velmora.Game.DaysCounter;
using Velmora.Game.ServerTime;

namespace Velmora.Tests.Foundation;

public sealed class ServerTimeTests : IDisposable
{
    /// <summary>
    /// The moment that the body "2000000000" stands for, in seconds since the Unix epoch.
    /// </summary>
    private static readonly DateTime ServerNow = DateTime.UnixEpoch.AddSeconds(2_000_000_000);

    /// <summary>
    /// Port 0 lets the system choose a free port; the real one is read from LocalEndpoint once the
    /// listener has started.
    /// </summary>
    private readonly TcpListener _server = new(IPAddress.Loopback, port: 0);

    public ServerTimeTests() => _server.Start();

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// White space around the digits is accepted. A fraction, a count of seconds beyond what
    /// DateTime can hold, and a good body under status 404 are all errors.
    /// </summary>
    [Theory]
    [InlineData(200, " 2000000000\n", EServerRequestResult.Ok)]
    [InlineData(200, "2000000000.5", EServerRequestResult.Error)]
    [InlineData(200, "999999999999999", EServerRequestResult.Error)]
    [InlineData(404, "2000000000", EServerRequestResult.Error)]
    public void SilentServerHoldsNothingUpAndItsReplyAnswersEachCallerOnce(
        int status,
        string body,
        EServerRequestResult expected
    )
    {
        var address = $$"""{ "baseAddress": "http://{{_server.LocalEndpoint}}/" }""";
        using var game = HeadlessGame.Start(
            new GameSetup
            {
                Content = assets => assets.TextOverrides["ServerSettings"] = address,
                Options = options => options with { IsNetworkReachable = () => true },
            }
        );
        var time = game.Get<ServerTimeAPI>();
        List<EServerRequestResult> results = [];
        time.GetTime(Note);
        // The same callback is handed over twice before any answer, and one result is expected for
        // both.
        time.GetTime(Note);

        // The game has started and both calls have returned while the server was silent, so
        // neither waited for it.
        Assert.StartsWith("GET /velmora/time ", Reply(status, body));
        // The reply arrives in real time, so frames of zero length are run until the callback
        // comes, which leaves the game's time where it is.
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    Engine.Step(0);
                    return results.Count > 0;
                },
                TimeSpan.FromSeconds(20)
            )
        );
        game.Setup.Clock.Now += TimeSpan.FromSeconds(60);

        Assert.Equal([expected], results);
        Assert.Equal(expected == EServerRequestResult.Ok, time.IsValid);
        // After a good answer the time runs on from the server's moment, here by 60 seconds; after
        // an error it is the wall clock's.
        Assert.Equal(time.IsValid ? ServerNow.AddSeconds(60) : WallClock.UtcNow, time.UtcNow);

        void Note(long ticks, EServerRequestResult result) => results.Add(result);
    }

    [Fact]
    public void DaysAreCountedFromTheFirstStartAndRollOnlyWhenAsked()
    {
        using var game = HeadlessGame.Start();
        Assert.Equal((0, 0), Days());

        game.Setup.Clock.Now += TimeSpan.FromDays(5);
        game.Restart();

        // Five days away move the day to 5 but the rolling day only to 1, and asking again on the
        // same day changes neither.
        Assert.Equal((5, 1), Days());
        Assert.Equal((5, 1), Days());

        (int, int) Days() => (game.Get<DaysCounterAPI>().GetDay(), game.Get<DaysCounterAPI>().GetRollingDay());
    }

    /// <summary>Answers the waiting request and returns its first line.</summary>
    private string? Reply(int status, string body)
    {
        using var client = _server.AcceptTcpClient();
        using var request = new StreamReader(client.GetStream());
        var firstLine = request.ReadLine();
        // A blank line ends the request's headers; a closed connection gives null and ends the
        // loop too.
        while (request.ReadLine() is { Length: > 0 }) { }
        // The body's length in characters serves as its length in bytes, which holds because the
        // text is ASCII.
        client
            .GetStream()
            .Write(
                Encoding.ASCII.GetBytes(
                    $"HTTP/1.1 {status} Reply\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}"
                )
            );
        return firstLine;
    }
}
