namespace Velmora.Game.Common.Hierarchy;

/// <summary>
/// Parent and child links between entities. They match by id alone and outlast a destroy, so a feature that destroys
/// one side tidies up the other.
/// </summary>
public static class Hierarchy
{
    /// <summary>Makes an entity a child of another, taking it from its current parent.</summary>
    public static void SetRelationship(Entity parentEntity, Entity childEntity)
    {
        if (IsParentOf(parentEntity, childEntity))
            return;

        if (childEntity.With<ParentComponent>())
            RemoveRelationship(childEntity.GetComponent<ParentComponent>().entity, childEntity);
        RemoveRelationship(parentEntity, childEntity);
        parentEntity.AddNewComponent(new ChildComponent { entity = childEntity });
        childEntity.AddComponent(new ParentComponent { entity = parentEntity });
    }

    /// <summary>Removes whichever halves of the relationship exist.</summary>
    public static void RemoveRelationship(Entity parentEntity, Entity childEntity)
    {
        if (FindChildIndex(parentEntity, childEntity) is var index and >= 0)
            parentEntity.GetIndices<ChildComponent>().RemoveAt(index);
        if (NamesParent(childEntity, parentEntity))
            childEntity.RemoveComponent<ParentComponent>();
    }

    public static bool IsParentOf(Entity parentEntity, Entity childEntity) =>
        FindChildIndex(parentEntity, childEntity) >= 0 && NamesParent(childEntity, parentEntity);

    public static bool IsChildOf(Entity childEntity, Entity parentEntity) => IsParentOf(parentEntity, childEntity);

    /// <summary>The child's place among the parent's <see cref="ChildComponent"/>s, or -1.</summary>
    public static int FindChildIndex(Entity parentEntity, Entity childEntity)
    {
        for (var index = 0; index < parentEntity.Count<ChildComponent>(); index++)
        {
            if (parentEntity.GetComponentAt<ChildComponent>(index).entity.Id == childEntity.Id)
                return index;
        }

        return -1;
    }

    private static bool NamesParent(Entity child, Entity parent) =>
        child.With<ParentComponent>() && child.GetComponent<ParentComponent>().entity.Id == parent.Id;
}
