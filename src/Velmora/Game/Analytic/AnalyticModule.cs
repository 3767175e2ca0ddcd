/*
 * Loads the provider keys and starts attribution, then analytics, before the base setup runs. Both
 * providers need a key from the loaded config, so nothing is reported until the load has finished.
 */
using Platform.Vendors;
using Velmora.Game.Analytic.Configs;
using Velmora.Game.Analytic.Data;
using Velmora.Utils.Configs;

namespace Velmora.Game.Analytic;

/// <summary>Reports what the player does to the analytics and attribution providers.</summary>
public sealed class AnalyticModule : BaseModuleWithAPI<AnalyticAPI, AnalyticModule>
{
    public const string KeysPath = "Analytic/AnalyticKeys";

    protected override async Task Setup()
    {
        var keys = await SimpleConfigLoader.LoadConfigAsync<AnalyticKeys>(KeysPath);
        InitAttribution(keys.attributionAppToken);
        InitAnalyticsSdk(keys.analyticsApiKey);
        await base.Setup();
    }

    private static void InitAnalyticsSdk(string apiKey) =>
        Providers.Analytics.Activate(apiKey, treatFirstActivationAsUpdate: true);

    private void InitAttribution(string appToken)
    {
        Providers.Attribution.Start(appToken, isSandbox: true, logsVerbosely: true);
        // Track is static, so the launch can be reported without the module's API, before the base
        // setup.
        AnalyticAPI.Track(AttributionTokens.Launch);
        // The id arrives through a callback; until then deviceId keeps its earlier value, so
        // readers must allow for null.
        Providers.Attribution.RequestDeviceId(deviceId => world.OneData<AttributionData>().deviceId = deviceId);
    }
}
