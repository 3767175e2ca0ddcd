/*
 * Lets a caller start from either end of a relationship and forwards to the static Hierarchy
 * operations. SetParent and AddChild make the same call, as do RemoveParent and RemoveChild; only
 * the receiver differs. Both arguments are of type Entity, so the compiler won't catch a swapped
 * pair.
 */
namespace Velmora.Game.Common.Hierarchy.Utils;

/// <summary>The operations of <see cref="Hierarchy"/>, called on an entity.</summary>
public static class EntityExtensions
{
    public static void SetParent(this Entity childEntity, Entity parentEntity) =>
        Hierarchy.SetRelationship(parentEntity, childEntity);

    public static void AddChild(this Entity parentEntity, Entity childEntity) =>
        Hierarchy.SetRelationship(parentEntity, childEntity);

    public static void RemoveParent(this Entity childEntity, Entity parentEntity) =>
        Hierarchy.RemoveRelationship(parentEntity, childEntity);

    public static void RemoveChild(this Entity parentEntity, Entity childEntity) =>
        Hierarchy.RemoveRelationship(parentEntity, childEntity);

    public static bool IsParentOf(this Entity parentEntity, Entity childEntity) =>
        Hierarchy.IsParentOf(parentEntity, childEntity);

    /// <summary>
    /// Here the child goes first, unlike in the calls above.
    /// </summary>
    public static bool IsChildOf(this Entity childEntity, Entity parentEntity) =>
        Hierarchy.IsChildOf(childEntity, parentEntity);
}
