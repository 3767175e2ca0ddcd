/*
 * Gives the base UI system what it shows for a forge's craft, and subscribes it to the opened,
 * progress and completed events. The icon comes from the tool settings, the valuable and the price
 * from the ForgeCraft on the forge.
 */
using Platform.Drawing;
using Velmora.MainMode.Buildings.Crafting;
using Velmora.MainMode.Buildings.Forge.Components;
using Velmora.MainMode.Buildings.Forge.Events;
using Velmora.MainMode.ToolsFeature.Settings;

namespace Velmora.MainMode.Buildings.Forge.Systems;

/// <summary>A restored craft takes what was left as its price, so its bar starts again from empty.</summary>
[EcsSystem(typeof(ForgeModule))]
public sealed class ForgeCraftUISystem
    : BaseCraftUISystem<
        ForgeComponent,
        OnForgeCraftInitializedEvent,
        OnForgeCraftProgressChangedEvent,
        OnForgeCraftCompletedEvent
    >,
        ISubscribeActivateSystem<OnForgeCraftInitializedEvent>,
        ISubscribeActivateSystem<OnForgeCraftProgressChangedEvent>,
        ISubscribeActivateSystem<OnForgeCraftCompletedEvent>
{
    private ToolsSettings _tools = null!;

    protected override (Icon? Item, string ValuableId, int Price) BillOf(Entity forge)
    {
        // The forge must carry a ForgeCraft here. If 30 of 50 were left at the restore, the price
        // is 30, and with 15 still to pay ShowProgress fills the bar to (30 - 15) / 30 = 0.5.
        var craft = forge.GetComponent<ForgeCraft>();
        return (_tools[craft.toolId].Icon, craft.price.valuableId, craft.price.valuableCount);
    }
}
