using Velmora.Game.Advertising.Sources.Components;
using Velmora.Game.Advertising.Sources.Configs;
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.ValuablesFeature;

namespace Velmora.Game.Advertising.Sources.Systems;

/// <summary>
/// Sets up the sources of one kind of owner from their configuration. One whose configuration is missing waits, and is
/// reported again in every frame.
/// </summary>
public abstract class BaseAdvertisingSourceInitSystem<TOwner> : IRunSystem
    where TOwner : struct
{
    protected DataWorld _world = null!;

    public void Run()
    {
        using var waiting = _world.Select<RewardedAdvertisingSource>().With<InitAdvertisingSource>();
        foreach (var entity in waiting.GetEntities())
        {
            var source = entity.GetComponent<RewardedAdvertisingSource>();
            if (AdvertisingSources.IsOwnedBy<TOwner>(source))
                SetUp(entity, source);
        }
    }

    protected abstract void ReportMissing(string configId);

    /// <summary>After the button is ready and hidden, before the source becomes interactable.</summary>
    protected virtual void OnSetUp(in RewardedAdvertisingSource source, RewardedAdvertisingSourceConfig config) { }

    private void SetUp(Entity entity, RewardedAdvertisingSource source)
    {
        if (!_world.TryGetConfig(source.configId, out var config))
        {
            ReportMissing(source.configId);
            return;
        }

        source.view.Collider.Radius = config.interactionRadius;
        var icon = _world.GetAPI<ValuablesAPI, ValuablesModule>().GetIcon(config.valuableId);
        source.view.AdButton.Init(config.valuableCount, icon, entity);
        source.view.AdButton.Hide();
        OnSetUp(source, config);
        entity.RemoveComponent<InitAdvertisingSource>().AddTag<InteractableTag>();
    }
}
