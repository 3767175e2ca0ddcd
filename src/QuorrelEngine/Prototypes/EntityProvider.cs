using Quorrel.Data;

namespace Quorrel.Extensions.Prototypes;

/// <summary>
/// Ties an entity to a scene object, so that views find their entity and the entity can end with the object.
/// </summary>
public class EntityProvider : Behaviour
{
    /// <summary>The default handle, which is not alive, until it is set.</summary>
    public Entity entity;

    public bool destroyEntityWhenDestroyed;

    protected override void OnDestroy()
    {
        if (destroyEntityWhenDestroyed && entity.IsAlive())
            entity.Destroy();
    }
}
