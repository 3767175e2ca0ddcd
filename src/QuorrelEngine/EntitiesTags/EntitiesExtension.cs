using Quorrel.Data;

namespace QuorrelEngine.EntitiesTags;

/// <summary>
/// Where game code labels entities for debugging. Labelling is switched off: these calls cost nothing and never reach
/// the <see cref="EntitiesTagStorage"/>.
/// </summary>
public static class EntitiesExtension
{
    public static Entity AddTag(this Entity entity, string tag) => entity;

    public static Entity RemoveTag(this Entity entity, string tag) => entity;

    public static IEnumerable<string> GetEntityTags(this Entity entity) => [];

    public static string GetEntityTagsAsString(this Entity entity) => "";
}
