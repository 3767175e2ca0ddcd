using Velmora.Game.IAP.Components;
using Velmora.Game.IAP.Configs;

namespace Velmora.Game.IAP;

/// <summary>The catalogue of all that can be bought, and its purchases and payouts beneath it.</summary>
public sealed class IAPModule : BaseModule
{
    public const string ConfigPath = "Shop/IAPProductConfigs";

    protected override async Task Setup()
    {
        await base.Setup();
        await LoadConfigAsOneData<IAPProductConfigsData>(ConfigPath);
        world.CreateKey<IAPProduct, string>(static product => product.innerId);
    }
}
