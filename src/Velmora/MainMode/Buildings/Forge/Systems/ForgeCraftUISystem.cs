using Velmora.Game.ValuablesFeature.Settings;
using Velmora.MainMode.Buildings.Forge.Components;
using Velmora.MainMode.Buildings.Forge.Events;
using Velmora.MainMode.Buildings.Forge.View;
using Velmora.MainMode.ToolsFeature.Settings;
using Velmora.MainMode.TransfusionFeature.Components;

namespace Velmora.MainMode.Buildings.Forge.Systems;

/// <summary>The panel over a forge shows its open craft.</summary>
[EcsSystem(typeof(ForgeModule))]
public sealed class ForgeCraftUISystem
    : ISubscribeActivateSystem<OnForgeCraftInitializedEvent>,
        ISubscribeActivateSystem<OnForgeCraftProgressChangedEvent>,
        ISubscribeActivateSystem<OnForgeCraftCompletedEvent>
{
    private ToolsSettings _tools = null!;
    private ValuablesSettings _valuables = null!;

    public void HandleEvent(OnForgeCraftInitializedEvent ev)
    {
        var craft = ev.forgeEntity.GetComponent<ForgeCraft>();
        var (valuableId, price) = craft.price;
        ViewOf(ev.forgeEntity)
            .ShowCraft(_tools[craft.toolId].Icon, valuableId, _valuables[valuableId].Icon, price, remain: price);
    }

    public void HandleEvent(OnForgeCraftProgressChangedEvent ev)
    {
        var (valuableId, price) = ev.forgeEntity.GetComponent<ForgeCraft>().price;
        ViewOf(ev.forgeEntity).ShowProgress(price, ev.forgeEntity.GetComponent<TransfusionGoal>().RemainOf(valuableId));
    }

    public void HandleEvent(OnForgeCraftCompletedEvent ev) => ViewOf(ev.forgeEntity).ShowCompleted();

    private static ForgeView ViewOf(Entity forge) => forge.GetComponent<ForgeComponent>().view;
}
