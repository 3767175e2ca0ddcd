/*
 * Opens crafts at forges and turns their course into world events. InitForgeCraft hands the base
 * service a ForgeCraft and a bill of one valuable. The overrides then raise the opened, progress
 * and completed events, which the forge's UI and save systems subscribe to.
 */
using Platform.Tweens;
using Velmora.Game.Common.Components;
using Velmora.Game.ValuablesFeature.Data;
using Velmora.MainMode.Buildings.Crafting;
using Velmora.MainMode.Buildings.Forge.Components;
using Velmora.MainMode.Buildings.Forge.Events;
using Velmora.MainMode.ToolsFeature;
using Velmora.Utils;

namespace Velmora.MainMode.Buildings.Forge.Service;

[InjectService(typeof(ForgeModule))]
public sealed class ForgeCraftService(DataWorld world) : BaseCraftService<ForgeCraft>
{
    private const float LandingRadius = 3;
    private const float JumpHeight = 3;
    private const float JumpSeconds = 0.5f;

    public void InitForgeCraft(Entity forgeEntity, string toolId, PriceInfo toolPrice)
    {
        // An entity without a ForgeComponent is passed over silently, and no craft opens.
        if (forgeEntity.With<ForgeComponent>())
            Open(
                forgeEntity,
                forgeEntity.GetComponent<ForgeComponent>().view,
                new ForgeCraft { toolId = toolId, price = toolPrice },
                new() { [toolPrice.valuableId] = toolPrice.valuableCount }
            );
    }

    /// <summary>A new tool jumps out of the forge. It can be caught in the air.</summary>
    public Entity SpawnCraftedTool(Entity forgeEntity, string toolId)
    {
        var tools = world.GetAPI<ToolsAPI, ToolsModule>();
        var start = forgeEntity.GetComponent<ForgeComponent>().view.CraftSpawnPoint.Position;
        var tool = tools
            .CreateTool(toolId)
            .WithLevel(1)
            .WithView(start)
            .WithPickupable(tools.PickupTool)
            .WithSpin()
            .entity;
        // The tool lands exactly 3 from the spawn point, in a random direction. The jump is not
        // awaited, so the tool is returned while it is still in the air.
        tool.Transform.JumpTo(RandomUtils.RandomAtCircleEdge(start, LandingRadius), JumpHeight, jumps: 1, JumpSeconds);
        return tool;
    }

    protected override void OnOpened(Entity station) => world.RiseEvent(new OnForgeCraftInitializedEvent(station));

    protected override void OnProgress(Entity station, string valuableId) =>
        world.RiseEvent(new OnForgeCraftProgressChangedEvent(station, valuableId));

    /// <summary>
    /// The tool is spawned before the event is raised, because the event carries its entity.
    /// </summary>
    protected override void OnCompleted(Entity station, ForgeCraft craft) =>
        world.RiseEvent(new OnForgeCraftCompletedEvent(station, SpawnCraftedTool(station, craft.toolId)));
}
