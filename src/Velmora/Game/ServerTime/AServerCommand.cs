using Platform.Web;
using Velmora.Utils.Configs;

namespace Velmora.Game.ServerTime;

/// <summary>Talks to the game's server, one request at a time. With no server set, it never opens a connection.</summary>
public abstract class AServerCommand
{
    public const string SettingsPath = "ServerSettings";
    private const int StatusOk = 200;

    private readonly string? _baseAddress = SimpleConfigLoader.LoadConfig<ServerSettings>(SettingsPath).baseAddress;
    private bool _isRequest;

    protected static bool IsNetworkError(HttpResult request) => request.Outcome != HttpOutcome.Success;

    /// <summary>While a request is in flight this does nothing, and <paramref name="result"/> is never called.</summary>
    protected Task Get(string path, Action<string, EServerRequestResult> result) =>
        Send(path, url => Http.GetAsync(url), reply => !IsNetworkError(reply), result);

    /// <inheritdoc cref="Get"/>
    protected Task Post(string path, IReadOnlyDictionary<string, string> form, Action<EServerRequestResult> result) =>
        Send(
            path,
            url => Http.PostAsync(url, form),
            reply => !IsNetworkError(reply) && reply.StatusCode == StatusOk,
            (_, kind) => result(kind)
        );

    private async Task Send(
        string path,
        Func<string, Task<HttpResult>> request,
        Predicate<HttpResult> isGood,
        Action<string, EServerRequestResult> result
    )
    {
        if (_isRequest)
            return;
        if (string.IsNullOrEmpty(_baseAddress) || !Http.IsNetworkReachable)
        {
            result("", EServerRequestResult.NoInet);
            return;
        }

        _isRequest = true;
        var url = _baseAddress + path;
        var reply = await request(url);

        // Free before the callback, so that it may ask again.
        _isRequest = false;
        if (isGood(reply))
        {
            result(reply.Text, EServerRequestResult.Ok);
            return;
        }

        Log.Info($"[{GetType().Name}] Error request [{url}, {reply.Error}]");
        result("", EServerRequestResult.Error);
    }
}
