using Platform.Drawing;
using Velmora.Game.Audio;
using Velmora.Game.Common.Components;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.Game.ValuablesFeature.Events;
using Velmora.Game.ValuablesFeature.Service;
using Velmora.Game.ValuablesFeature.Settings;
using Velmora.Game.ValuablesFeature.View;
using Velmora.MainMode.Fishes;

namespace Velmora.Game.ValuablesFeature;

/// <summary>The catalogue, and the making and removing of world valuables. An id that the catalogue lacks throws.</summary>
public sealed class ValuablesAPI(
    DataWorld world,
    ValuablePools pools,
    ValuableFactory factory,
    ValuablesSettings settings
) : ModuleAPI<ValuablesModule>(world)
{
    public const string GoldId = "gold";
    public const string GemsId = "gems";

    /// <summary>Into how many piles dropped products are split.</summary>
    public const int DropsCount = 20;

    public IReadOnlySet<string> GetCurrencyIds() => settings.CurrencyIds;

    public Icon GetIcon(string valuableId) => settings[valuableId].Icon;

    /// <summary>The ids that the world as it is loaded now can yield.</summary>
    public IReadOnlySet<string> GetAvailableValuables() =>
        Producers
            .Buildings(World)
            .Concat(Producers.Nodes(World))
            .Select(producer => producer.ValuableId)
            .Concat(World.HasFishingRod ? settings.FishesId : [])
            .ToHashSet();

    /// <summary>One that turns on the spot.</summary>
    public Entity CreateValuable(string id) => factory.Create(id).WithSpin().entity;

    /// <summary>One that the hero has thrown away or lost.</summary>
    public Entity CreateDiscardedValuable(string id) => factory.Create(id).WithSpin().WithDiscardedTag().entity;

    public ValuableFactory.Builder StartCreateValuable(string id) => factory.Create(id);

    public ValuableFactory.Builder FillValuable(Entity entity, string id) => factory.Fill(entity, id);

    /// <summary>Destroys the entity. Its view goes back to the pool, and the tweens of its object end uncompleted.</summary>
    public void DestroyValuable(Entity entity)
    {
        if (entity.With<ViewComponent<ValuableView>>().With<ValuableComponent>())
            pools.Return(settings[entity.GetComponent<ValuableComponent>().id].PrefabRef, entity.View<ValuableView>());

        if (entity.IsAlive())
            entity.Destroy();
    }

    /// <summary>
    /// Applies the holder's waiting changes now instead of in the next pass, for a caller that must save in step with
    /// them.
    /// </summary>
    public void ApplyWaitingChanges(Entity holder) => ValuableCountChanges.ApplyWaiting(World, holder);

    /// <summary>Credits a world valuable to the holder it has reached, with its sound. The caller removes it.</summary>
    public void Collect(Entity holder, Entity valuable, int count = 1)
    {
        var id = valuable.GetComponent<ValuableComponent>().id;
        holder.AddNewComponent(new ChangeValuableCountRequest(id, count));
        var sound = World.GetAPI<AudioModuleAPI, AudioModule>().GetMainSounds().GetResourceSound(id);
        AudioUtils.PlaySpatialSound(World, sound.Id, holder.Transform);
        World.RiseEvent(new ValuableLootPickedUp(valuable, holder));
    }
}
