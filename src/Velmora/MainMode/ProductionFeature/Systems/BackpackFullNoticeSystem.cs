using Velmora.Game.UI;
using Velmora.MainMode.ProductionFeature.Events;

namespace Velmora.MainMode.ProductionFeature.Systems;

/// <summary>Tells the player why a pile stays on the ground.</summary>
[EcsSystem(typeof(ProductionModule))]
public sealed class BackpackFullNoticeSystem : ISubscribeActivateSystem<OnBackpackFullEvent>
{
    private const string NoticeTerm = "Tools/backpackFull";

    private UIRoot _uiRoot = null!;

    public void HandleEvent(OnBackpackFullEvent ev) => _uiRoot.ToastMessageView.ShowMessage(NoticeTerm);
}
