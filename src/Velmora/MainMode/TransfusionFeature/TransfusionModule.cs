using Velmora.Game.ValuablesFeature;
using Velmora.MainMode.TransfusionFeature.Components;
using Velmora.MainMode.TransfusionFeature.Configs;
using Velmora.MainMode.TransfusionFeature.Data;
using Velmora.MainMode.TransfusionFeature.Systems;
using Velmora.Utils.Configs;

namespace Velmora.MainMode.TransfusionFeature;

/// <summary>The way things are paid for: a source pours its valuables into a target, batch by batch.</summary>
[Submodule(typeof(ValuablesModule), initWithParent: true, activeWithParent: true)]
[SystemOrder(typeof(TransfusionSystem), typeof(TransfusionProcessTimeSystem), typeof(TransfusionViewSystem))]
public sealed class TransfusionModule : BaseModuleWithAPI<TransfusionAPI, TransfusionModule>
{
    public const string ConfigPath = "TransfusionGlobalConfig";

    protected override async Task Setup()
    {
        await base.Setup();
        world.CreateKey<TransfusionProcess, TransfusionProcessKey>(TransfusionUtils.GetProcessHash);

        // Not LoadConfigAsOneData: this record goes when the module is deactivated, which only the game's end does.
        var config = await SimpleConfigLoader.LoadConfigAsync<TransfusionGlobalConfig>(ConfigPath);
        config.Validate();
        world.CreateOneData(new TransfusionGlobalConfigData { config = config });
    }

    protected override void OnDeactivate()
    {
        world.RemoveOneData<TransfusionGlobalConfigData>();
        base.OnDeactivate();
    }
}
