/*
 * Listens to the player's input actions while the triggering module is active, and asks for an
 * interstitial when the move input falls to zero outside a battle. Activate and Deactivate must
 * stay a pair, or the callbacks would outlive the armed triggers.
 */
using Platform.Input;
using Velmora.Battle;
using Velmora.Game.Player;
using Velmora.Game.Player.Controls;
using Velmora.MainMode.AutoInterstitial.Events;

namespace Velmora.MainMode.AutoInterstitial.Triggering.Systems;

/// <summary>The stick was let go.</summary>
[EcsSystem(typeof(AutoInterstitialTriggeringModule))]
public sealed class PlayerStoppedTriggerSystem : IActivateSystem, IDeactivateSystem, IPlayerActionsListener
{
    private const float Epsilon = 1e-6f;

    private DataWorld _world = null!;

    private PlayerActions Actions => _world.GetModule<PlayerModule>().Require<PlayerInputActions>().Player;

    public void Activate() => Actions.AddCallbacks(this);

    public void Deactivate() => Actions.RemoveCallbacks(this);

    public void OnMove(ActionContext context)
    {
        // The length is squared, so the limit stands for a length of 0.001: an input of (0.0005,
        // 0) gives 2.5e-7 and counts as let go.
        if (MathF.Abs(context.Value.LengthSquared()) < Epsilon && !_world.IsModuleActive<BattleModule>())
            _world.RiseEvent(new ShowInterstitialSignal("player_stopped"));
    }

    public void OnDodge(ActionContext context) { }
}
