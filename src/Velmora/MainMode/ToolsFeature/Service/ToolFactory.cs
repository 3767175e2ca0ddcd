using Velmora.Game.Common.Components;
using Velmora.Game.Common.Spin;
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.PickupFeature.Components;
using Velmora.MainMode.ToolsFeature.Components;
using Velmora.MainMode.ToolsFeature.Events;
using Velmora.MainMode.ToolsFeature.Settings;
using Velmora.MainMode.ToolsFeature.View;
using Velmora.MainMode.UpgradeablesFeature;

namespace Velmora.MainMode.ToolsFeature.Service;

[InjectService(typeof(ToolsModule))]
public sealed class ToolFactory(DataWorld world, ToolsPools pools, ToolsSettings settings)
{
    private const float SpinDegreesPerSecond = 25;

    /// <summary>A tool at level 1, which is nowhere yet.</summary>
    /// <exception cref="KeyNotFoundException">No tool has the id.</exception>
    public Builder Create(string id)
    {
        var tool = settings[id].Prototype.Create(world);
        world.RiseEvent(new OnToolCreateEvent(tool));
        return new Builder(tool, pools, settings);
    }

    /// <summary>Adds the optional parts to a new tool.</summary>
    public readonly record struct Builder(Entity entity, ToolsPools pools, ToolsSettings settings)
    {
        /// <summary>The level's stat follows in the module's next pass. A tool without levels is left as it is.</summary>
        public Builder WithLevel(int level)
        {
            if (UpgradeableUtils.IsUpgradeable(entity))
                UpgradeableUtils.InitialUpgrade(entity, level);
            return this;
        }

        public Builder WithPickupable(PickupCallback pickupCallback)
        {
            entity.AddTag<InteractableTag>().AddComponent(new PickupableComponent { pickupCallback = pickupCallback });
            return this;
        }

        /// <summary>Shows the tool as it lies on the ground.</summary>
        public Builder WithView(Vector3? position = null, SceneObject? parent = null)
        {
            var view = pools.Pop(settings[entity.GetComponent<ToolComponent>().id].PrefabReference);
            if (position is { } place)
                view.SceneObject.Position = place;
            if (parent is not null)
                view.SceneObject.SetParent(parent);
            return WithView(view);
        }

        public Builder WithView(ToolView view)
        {
            view.entityProvider.entity = entity
                .AddComponent(new ViewComponent<ToolView>(view))
                .AddComponent(new TransformComponent(view.SceneObject));
            return this;
        }

        public Builder WithSpin()
        {
            entity.AddComponent(new SpinComponent { axis = Vector3.UnitY, speed = SpinDegreesPerSecond });
            return this;
        }
    }
}
