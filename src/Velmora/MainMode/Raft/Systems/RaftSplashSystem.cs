/*
 * Answers the signals for boarding and leaving with the same spray and sound; the one for leaving
 * is raised by RaftExitSystem at the end of its Exit.
 */
using Velmora.Game.Audio;
using Velmora.Game.Common.Components;
using Velmora.Game.Player;
using Velmora.MainMode.Raft.Events;
using Velmora.MainMode.Raft.View;

namespace Velmora.MainMode.Raft.Systems;

/// <summary>Stepping onto the raft, and off it, makes a splash.</summary>
[EcsSystem(typeof(RaftModule))]
public sealed class RaftSplashSystem
    : ISubscribeActivateSystem<OnPlayerEnteredOntoRaftSignal>,
        ISubscribeActivateSystem<OnPlayerExitFromRaftSignal>
{
    private DataWorld _world = null!;
    private RaftView _raft = null!;

    public void HandleEvent(OnPlayerEnteredOntoRaftSignal ev) => Splash();

    public void HandleEvent(OnPlayerExitFromRaftSignal ev) => Splash();

    private void Splash()
    {
        _raft.Spray.Play();
        // The sound comes from where the hero is, whereas the spray is the raft's own emitter.
        _world.PlaySpatialSound(_raft.SplashSound.Id, _world.Player.Transform);
    }
}
