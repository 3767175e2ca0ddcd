namespace Velmora.Game.Common.Hierarchy;

/// <summary>Held by the parent, once for each child.</summary>
public struct ChildComponent
{
    public Entity entity;
}

public struct ParentComponent
{
    public Entity entity;
}
