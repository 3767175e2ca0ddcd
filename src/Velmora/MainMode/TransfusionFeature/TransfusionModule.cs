using Velmora.Game.ValuablesFeature;
using Velmora.MainMode.TransfusionFeature.Components;
using Velmora.MainMode.TransfusionFeature.Configs;
using Velmora.MainMode.TransfusionFeature.Data;
using Velmora.MainMode.TransfusionFeature.Systems;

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

        await LoadConfigAsOneData(
            ConfigPath,
            static (TransfusionGlobalConfig config) =>
            {
                config.Validate();
                return new TransfusionGlobalConfigData { config = config };
            }
        );
    }
}
