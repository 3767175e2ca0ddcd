using Velmora.Game.Advertising.Sources.Components;
using Velmora.Game.Advertising.Sources.Configs;
using Velmora.Game.Advertising.Sources.Service;

namespace Velmora.Game.Advertising.Sources;

/// <summary>
/// World objects that pay valuables for a watched advert: their settings, their rest and their drops. Each kind of
/// owner (nodes, buildings, the cart) runs the flow of its own sources.
/// </summary>
public sealed class RewardedAdvertisingSourceModule : BaseModule
{
    public const string ConfigPath = "Advertising/RewardedAdvertisingSourceConfigs";

    protected override async Task Setup()
    {
        await base.Setup();
        await LoadConfigAsOneData<RewardedAdvertisingSourceConfigsData>(ConfigPath);
        world.CreateKey<RewardedAdvertisingSource, string>(static source => source.view.Id);
        Require<AdvertisingValuableSpawnService>().Attach();
    }

    protected override void OnDestroy()
    {
        Require<AdvertisingValuableSpawnService>().Detach();
        base.OnDestroy();
    }
}
