namespace Platform.Web;

/// <summary>
/// Fetches and posts text. A request never blocks or throws: it completes on a later frame, on the main thread, with
/// any failure in its result.
/// </summary>
public static class Http
{
    private const float DefaultTimeoutSeconds = 10;
    private const int MaxBodyBytes = 1 << 20;

    private static readonly Lazy<HttpClient> Client = new(() => new() { Timeout = Timeout.InfiniteTimeSpan });

    /// <summary>Whether the machine is on a network at all. It opens no connection to find out.</summary>
    public static bool IsNetworkReachable => Engine.Options.IsNetworkReachable();

    /// <param name="timeoutSeconds">Real time, for the whole exchange.</param>
    public static Task<HttpResult> GetAsync(string url, float timeoutSeconds = DefaultTimeoutSeconds) =>
        RunAsync(HttpMethod.Get, url, body: null, timeoutSeconds);

    /// <param name="timeoutSeconds">Real time, for the whole exchange.</param>
    public static Task<HttpResult> PostAsync(
        string url,
        IReadOnlyDictionary<string, string> form,
        float timeoutSeconds = DefaultTimeoutSeconds
    ) => RunAsync(HttpMethod.Post, url, new FormUrlEncodedContent(form), timeoutSeconds);

    private static async Task<HttpResult> RunAsync(
        HttpMethod method,
        string url,
        HttpContent? body,
        float timeoutSeconds
    )
    {
        var exchange = Task.Run(() => ExchangeAsync(method, url, body, timeoutSeconds));
        do await Scheduler.NextFrame();
        while (!exchange.IsCompleted);
        return await exchange;
    }

    private static async Task<HttpResult> ExchangeAsync(
        HttpMethod method,
        string url,
        HttpContent? body,
        float timeoutSeconds
    )
    {
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds));
        var status = 0;
        try
        {
            using var request = new HttpRequestMessage(method, url) { Content = body };
            using var reply = await Client.Value.SendAsync(
                request,
                HttpCompletionOption.ResponseHeadersRead,
                timeout.Token
            );
            status = (int)reply.StatusCode;
            await reply.Content.LoadIntoBufferAsync(MaxBodyBytes, timeout.Token);
            var text = await reply.Content.ReadAsStringAsync(timeout.Token);
            return reply.IsSuccessStatusCode
                ? new(HttpOutcome.Success, status, text, "")
                : new(HttpOutcome.ProtocolError, status, text, $"HTTP {status} {reply.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            return new(HttpOutcome.ConnectionError, status, "", "The request timed out.");
        }
        catch (Exception exception)
        {
            return new(
                status == 0 ? HttpOutcome.ConnectionError : HttpOutcome.DataError,
                status,
                "",
                exception.Message
            );
        }
    }
}
