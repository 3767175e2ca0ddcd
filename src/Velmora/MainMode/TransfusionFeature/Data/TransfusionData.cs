using Velmora.MainMode.TransfusionFeature.Configs;

namespace Velmora.MainMode.TransfusionFeature.Data;

public struct TransfusionGlobalConfigData
{
    public TransfusionGlobalConfig config;
}

/// <summary>The target nearest to each source in this frame, by the source's entity id.</summary>
public struct ClosestTransfusionProcessesData
{
    public Dictionary<int, TransfusionTargetInfo> closestTargets;
}

/// <param name="sqrDistance">Measured in the ground plane.</param>
public readonly record struct TransfusionTargetInfo(Entity targetEntity, float sqrDistance);

/// <summary>What tells one process from another.</summary>
public readonly record struct TransfusionProcessKey(int SourceId, int TargetId, string ValuableId);
