/*
 * Walks an object graph breadth first from the given roots and returns each object it meets, for
 * tests that filter the result by type. From keeps the queue and the record of what was seen,
 * while PartsOf decides what lies inside an object. Identity rather than equality marks an object
 * as seen, which also ends cycles.
 */
using System.Collections;
using System.Reflection;
using Platform.Assets;

namespace Velmora.Tests.Content;

/// <summary>Finds everything that the catalog holds or refers to, inside the trees of its templates too.</summary>
internal static class AssetWalk
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static List<object> From(IEnumerable<object> roots)
    {
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        // Two template objects can share an id, and building both would walk the same tree twice.
        HashSet<string> templateIds = [];
        List<object> found = [];
        Queue<object?> waiting = new(roots);
        while (waiting.TryDequeue(out var next))
        {
            if (next is null || !seen.Add(next) || (next is ObjectTemplate template && !templateIds.Add(template.Id)))
                continue;

            found.Add(next);
            foreach (var part in PartsOf(next))
                waiting.Enqueue(part);
        }

        return found;
    }

    /// <summary>
    /// The order of the cases matters: a game type that is also a collection is read by its fields,
    /// not its entries. Maps give their values but not their keys.
    /// </summary>
    private static IEnumerable<object?> PartsOf(object whole) =>
        whole switch
        {
            ObjectTemplate template => [template.Build()],
            SceneObject sceneObject => [.. sceneObject.Behaviours, .. sceneObject.Children],
            _ when IsGameType(whole.GetType()) && whole is not (DataWorld or Entity or Quorrel.Modules.EcsModule) =>
                FieldsOf(whole),
            IDictionary map => map.Values.Cast<object?>(),
            IList list => list.Cast<object?>(),
            _ => [],
        };

    private static bool IsGameType(Type type) =>
        type.Assembly.GetName().Name is "Velmora" or "Velmora.Content" or "QuorrelEngine" && !type.IsEnum;

    private static IEnumerable<object?> FieldsOf(object whole)
    {
        // Private fields of a base class are not returned for the derived type, so each level is
        // asked for its own. The climb stops at the first type from outside the game.
        for (var type = whole.GetType(); type is not null && IsGameType(type); type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
                yield return field.GetValue(whole);
        }
    }
}
