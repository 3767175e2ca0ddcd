using Quorrel.Modules;

namespace Velmora.Game.Common.Links;

/// <summary>Marks an entity with its maker, who can then find all of its own with <see cref="QueryExtensions"/>.</summary>
public static class LinksExtensions
{
    public static Entity LinkModule<TModule>(this Entity entity)
        where TModule : EcsModule =>
        entity.AddComponent(new LinkModuleComponent { module = entity.World.GetModule<TModule>() });

    public static Entity LinkSystem<TSystem>(this Entity entity, TSystem system)
        where TSystem : ISystem => entity.AddComponent(new LinkSystemComponent { system = system });
}
