using QuorrelEngine.EntitiesTags;
using Velmora.Game.Common.View;

namespace Velmora.MainMode.Raft.View;

/// <summary>A biome's parking point for the raft.</summary>
public sealed class RaftSpawn : BaseView
{
    public required EntityPrototypeWithTag Prototype { get; init; }

    protected override void OnStart() => entityProvider.entity = Prototype.Create();
}
