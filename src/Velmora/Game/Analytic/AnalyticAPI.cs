using Platform.Storage;
using Platform.Vendors;

namespace Velmora.Game.Analytic;

/// <summary>Sends events to the providers. Nothing here waits for an answer, and nothing fails the game.</summary>
public sealed class AnalyticAPI(DataWorld world) : ModuleAPI<AnalyticModule>(world)
{
    /// <summary>The number, within its step, of the last substep that the funnel accepted.</summary>
    public int LastFunnelSubstep => QuestFunnel.LastSubstep;

    public AnalyticEventBuilder CreateEvent() => AnalyticEventBuilder.Create(World);

    public void SendEvent(string eventName, Dictionary<string, string> parameters)
    {
        var json = Json.Write(parameters);
        Providers.Analytics.Report(eventName, json);
        Log.Info($"[Analytics] {eventName} {json}");
    }

    /// <param name="parameters">Each value is a string or a further map.</param>
    public void SendEvent(string head, Dictionary<string, object> parameters) =>
        Providers.Analytics.Report(head, Json.Write(parameters));

    public void SendEvent(string head)
    {
        Providers.Analytics.Report(head, "");
        Log.Info($"Analytics report: {head}");
    }

    public void SendEvent(string head, string param)
    {
        Providers.Analytics.Report(head, param);
        Log.Info($"Analytics report: {head}:{param}");
    }

    /// <summary>The first message names the event and the rest nest: "e", "a", "b", "c" sends e with {"a":{"b":"c"}}.</summary>
    public void SendReport(params string[] messages)
    {
        Log.Info($"Analytic report: {string.Join('.', messages)}");
        SendEvent(messages[0], Nest(messages.AsSpan(1)));
    }

    /// <summary>Reports the step if it is the next one. Dropping any other costs nothing, so it may be tried every frame.</summary>
    public void SendQuestFunnel(int stepNumber, string stepUid, int substepNumber, string substepUid) =>
        QuestFunnel.Send(this, stepNumber, stepUid, substepNumber, substepUid);

    /// <param name="token">One of the <see cref="AttributionTokens"/>.</param>
    public void SendAttributionEvent(string token) => Track(token);

    /// <summary>Each name holds a map of the names after it, and the last but one holds the last.</summary>
    internal static Dictionary<string, object> Nest(params ReadOnlySpan<string> path) =>
        path switch
        {
            [] => [],
            [var key, var value] => new() { [key] = value },
            [var key, .. var rest] => new() { [key] = Nest(rest) },
        };

    internal static void Track(string token)
    {
        Providers.Attribution.Track(token);
        Log.Info($"[Attribution] {token}");
    }
}
