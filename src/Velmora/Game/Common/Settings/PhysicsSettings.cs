using Platform.Physics;

namespace Velmora.Game.Common.Settings;

[InjectSo(typeof(GlobalGameModule), "PhysicsSettings")]
public sealed class PhysicsSettings
{
    /// <summary>What can be walked on, and what drops may land on.</summary>
    public required LayerMask groundLayer;

    /// <summary>What the raft must not be placed into.</summary>
    public required LayerMask raftCheckLayer;

    /// <summary>What keeps the hero from being set ashore.</summary>
    public required LayerMask playerExitRaftLayer;
}
