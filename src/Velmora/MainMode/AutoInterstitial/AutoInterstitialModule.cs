using Velmora.Game.Shop;
using Velmora.MainMode.AutoInterstitial.Data;
using Velmora.MainMode.AutoInterstitial.Systems;
using Velmora.Utils.Configs;

namespace Velmora.MainMode.AutoInterstitial;

/// <summary>Shows an interstitial on its own at quiet moments, once the chain has come far enough.</summary>
[Submodule(typeof(MainModeModule), initWithParent: true, activeWithParent: true)]
[SystemOrder(typeof(AutoInterstitialSystem), typeof(TriggeringActivationSystem), typeof(ProlongCooldownSystem))]
public sealed class AutoInterstitialModule : BaseModuleWithAPI<AutoInterstitialAPI, AutoInterstitialModule>
{
    public const string ConfigPath = "Advertising/AutoInterstitialConfig";

    protected override async Task Setup()
    {
        await base.Setup();

        // Not LoadConfigAsOneData: values it cannot use turn this feature off rather than failing the set-up.
        world.RemoveOneData<AutoInterstitialConfigData>();
        var config = await SimpleConfigLoader.LoadConfigAsync<AutoInterstitialConfigData>(ConfigPath);
        if (IsValid(config))
            world.CreateOneData(config);
    }

    // The shop outlives the islands, so it asks the switch of their latest start.
    protected override async Task OnSetupEnd()
    {
        await base.OnSetupEnd();
        world.GetModule<ShopModule>().IsAutoInterstitialEnabled = API.IsEnabled;
    }

    protected override void OnDestroy()
    {
        world.RemoveOneData<AutoInterstitialConfigData>();
        base.OnDestroy();
    }

    private static bool IsValid(AutoInterstitialConfigData config)
    {
        if (!string.IsNullOrEmpty(config.activationQuestId) && float.IsFinite(config.cooldown) && config.cooldown >= 0)
            return true;

        Log.Error(
            $"Config '{ConfigPath}' needs an \"activationQuestId\" and a \"cooldown\" of 0 seconds or more; automatic interstitials are off"
        );
        return false;
    }
}
