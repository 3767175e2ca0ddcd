/*
 * Prepares what the mining systems share: the view for a missing tool, registered for injection,
 * and the node configuration, loaded as a single piece of world data. Setup awaits the two in
 * turn, so a failure to load the view also keeps the configuration from loading. The attribute
 * above the class sets the order of the systems it lists, and OnDestroy gives back the view.
 */
using Platform.Assets;
using Velmora.MainMode.ProductionFeature.Configs;
using Velmora.MainMode.ProductionFeature.Systems;
using Velmora.MainMode.ProductionFeature.View;

namespace Velmora.MainMode.ProductionFeature;

/// <summary>Resource nodes: mining them, the products that they spill, and their growing back.</summary>
[Submodule(typeof(MainModeModule), initWithParent: true, activeWithParent: true)]
[SystemOrder(
    typeof(ProductionInitSystem),
    typeof(ProductionInteractionDetectionSystem),
    typeof(ProductionInteractionUISystem),
    typeof(ProductionVisualUpdateSystem),
    typeof(ProduceProductSystem),
    typeof(ProductDestroySystem),
    typeof(ProductDroppingSystem),
    typeof(ProductInitSystem),
    typeof(ProductLifetimeSystem),
    typeof(DurabilityRestorationBeginSystem),
    typeof(DurabilityRestorationEndSystem),
    typeof(DurabilityRestorationSystem),
    typeof(PlayerMiningSystem),
    typeof(PlayerMiningToolSystem),
    typeof(InteractionCooldownSystem)
)]
public sealed class ProductionModule : BaseModule
{
    public const string ConfigPath = "ProductionConfig";
    public const string RequirementViewAddress = "ToolRequirementView";

    private SceneObject? _requirementView;

    protected override async Task Setup()
    {
        await base.Setup();
        await LoadRequirementView();
        await LoadConfigAsOneData<ProductionConfigData>(ConfigPath);
    }

    protected override void OnDestroy()
    {
        // The view is still null if the module goes before Setup has created it.
        _requirementView?.Destroy();
        _requirementView = null;
        base.OnDestroy();
    }

    private async Task LoadRequirementView()
    {
        // The field is set before the steps that follow, so OnDestroy can still remove the object
        // if one of them throws.
        _requirementView = await AssetLoader.Load<ObjectTemplate>(RequirementViewAddress).InstantiateAsync();
        _requirementView.IsActive = false;
        Register(_requirementView.Get<UIToolRequirementView>());
    }
}
