using Platform.Assets;

namespace Velmora.Battle.EnemiesFeature.Settings;

/// <summary>A kind of enemy.</summary>
public sealed class EnemySettings
{
    /// <summary>Its key in the enemies' configuration.</summary>
    public required string Id { get; init; }

    /// <summary>Has an enemy view on its root.</summary>
    public required ObjectTemplate Prefab { get; init; }
}
