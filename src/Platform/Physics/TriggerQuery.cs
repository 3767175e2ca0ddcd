namespace Platform.Physics;

/// <summary>Whether a ray or an overlap finds trigger colliders.</summary>
public enum TriggerQuery
{
    Ignore,
    Include,
}
