using Quorrel.Data;

namespace Quorrel.Extensions.Prototypes;

/// <summary>An entry of a prototype. This base holds nothing and adds nothing.</summary>
public class MonoComponent
{
    public virtual Type? ComponentType => null;

    /// <summary>Gives the entity a copy of the value, replacing any it has.</summary>
    public virtual void Add(Entity entity) { }

    /// <summary>Gives the entity a copy of the value as one more instance of a multiple component.</summary>
    public virtual void AddMultiple(Entity entity) { }
}

/// <summary>An entry that holds one component value.</summary>
public class MonoComponent<T> : MonoComponent
    where T : struct
{
    public T component;

    public override Type ComponentType => typeof(T);

    public override void Add(Entity entity) => entity.AddComponent(component);

    public override void AddMultiple(Entity entity) => entity.AddNewComponent(component);
}
