/*
 * Turns the OnBackpackFullEvent that ProductPickupService raises, when the hero lacks room for a
 * pile, into a toast with the text of NoticeTerm.
 */
using Velmora.Game.UI.Modal;
using Velmora.MainMode.ProductionFeature.Events;

namespace Velmora.MainMode.ProductionFeature.Systems;

/// <summary>Tells the player why a pile stays on the ground.</summary>
[EcsSystem(typeof(ProductionModule))]
public sealed class BackpackFullNoticeSystem : ISubscribeActivateSystem<OnBackpackFullEvent>
{
    private const string NoticeTerm = "Tools/backpackFull";

    private DataWorld _world = null!;

    public void HandleEvent(OnBackpackFullEvent ev) =>
        _world.GetAPI<ModalAPI, ModalModule>().CreateToast().WithBody(NoticeTerm).Build();
}
