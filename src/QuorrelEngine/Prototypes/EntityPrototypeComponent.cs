using Quorrel.Data;

namespace Quorrel.Extensions.Prototypes;

/// <summary>Creates the entity of its scene object, once, and then removes itself.</summary>
public class EntityPrototypeComponent : Behaviour
{
    /// <summary>When false, the entity waits for a call of <see cref="Create"/>.</summary>
    public bool createOnStart = true;

    /// <summary>Set it to false on an object that has a provider already; that one then gets the entity.</summary>
    public bool createEntityProvider = true;

    public bool destroyEntityWithSceneObject = true;

    public required EntityPrototype prototype;

    public virtual Entity Create()
    {
        var entity = prototype.Create();
        var provider = createEntityProvider
            ? SceneObject.Add(new EntityProvider())
            : SceneObject.Find<EntityProvider>();
        provider?.entity = entity;
        provider?.destroyEntityWhenDestroyed = destroyEntityWithSceneObject;

        SceneObject.Remove(this);
        return entity;
    }

    protected override void OnStart()
    {
        if (createOnStart)
            Create();
    }
}
