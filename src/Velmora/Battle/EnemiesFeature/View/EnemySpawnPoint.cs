using Velmora.Battle.EnemiesFeature.Settings;

namespace Velmora.Battle.EnemiesFeature.View;

/// <summary>Where an enemy starts, and which way it faces then.</summary>
public sealed class EnemySpawnPoint : Behaviour
{
    public required EnemySettings Settings { get; init; }

    /// <summary>Its round. Without one it stands.</summary>
    public List<SceneObject> PatrolPoints { get; init; } = [];

    public Vector3 Position => SceneObject.Position;
}
