namespace Velmora.Game.Analytic.Configs;

/// <summary>The accounts with the two providers. Neither value may ever reach the log.</summary>
public sealed class AnalyticKeys
{
    public string analyticsApiKey = "";
    public string attributionAppToken = "";
}
