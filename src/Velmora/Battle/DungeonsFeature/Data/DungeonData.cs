using Velmora.Battle.DungeonsFeature.Settings;

namespace Velmora.Battle.DungeonsFeature.Data;

/// <summary>Exists from the step through an entrance to the end of the visit.</summary>
public struct DungeonData
{
    public DungeonSettings currentSettings;

    /// <summary>Where on the island the hero comes back to.</summary>
    public Vector3 spawnPointAfterComplete;
    public bool bossIsDead;
}
