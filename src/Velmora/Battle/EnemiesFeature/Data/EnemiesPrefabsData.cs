using Platform.Assets;

namespace Velmora.Battle.EnemiesFeature.Data;

/// <summary>The templates of the kinds of enemy that this dungeon has.</summary>
public struct EnemiesPrefabsData
{
    /// <summary>By template id.</summary>
    public Dictionary<string, ObjectTemplate> prefabs;
}
