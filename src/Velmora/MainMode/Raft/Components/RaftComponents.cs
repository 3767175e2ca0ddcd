namespace Velmora.MainMode.Raft.Components;

/// <summary>Speeds are in units a second, and the rotation in degrees a second.</summary>
public struct RaftComponent
{
    public float brakingSpeed;
    public float currentSpeed;
    public float maxSpeed;
    public float rotationSpeed;
}

/// <summary>Where the raft waits between trips.</summary>
[Prototype("RaftSpawnComponent", "Default")]
public struct RaftSpawnComponent
{
    public SceneObject Transform;
}
