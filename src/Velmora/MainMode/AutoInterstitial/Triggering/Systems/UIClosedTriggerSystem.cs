using Velmora.Battle.DungeonsFeature.View;
using Velmora.Game.Player.Experience.LevelUpScreen.View;
using Velmora.Game.UI;
using Velmora.MainMode.AutoInterstitial.Events;

namespace Velmora.MainMode.AutoInterstitial.Triggering.Systems;

/// <summary>A screen was closed; not the level-up or defeat screens, which close on the way back into play.</summary>
[EcsSystem(typeof(AutoInterstitialTriggeringModule))]
public sealed class UIClosedTriggerSystem : IActivateSystem, IDeactivateSystem
{
    private DataWorld _world = null!;
    private UIRoot _uiRoot = null!;

    public void Activate() => _uiRoot.OnScreenHidden += OnScreenHidden;

    public void Deactivate() => _uiRoot.OnScreenHidden -= OnScreenHidden;

    private void OnScreenHidden(UIScreen screen)
    {
        if (screen is not (UIHeroDefeatScreen or UILevelUpScreen))
            _world.RiseEvent(new ShowInterstitialSignal("ui_closed"));
    }
}
