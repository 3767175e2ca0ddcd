using Platform.Particles;

namespace Velmora.MainMode.Raft.Upgrades;

/// <summary>A part of the raft that is hidden until its upgrade is paid for.</summary>
public class RaftUpgradeView : Behaviour
{
    public required string UpgradeId { get; init; }
    public required ParticleEmitter UpgradeParticles { get; init; }

    public void PlayUpgradeParticles() => UpgradeParticles.Play();
}
