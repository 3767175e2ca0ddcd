using Quorrel.Data;
using Quorrel.Modules;
using Quorrel.Systems;

namespace Quorrel.Extensions.Hooks;

/// <summary>
/// Ties auxiliary entities to the module or system that made them, so that it can destroy them all at once.
/// </summary>
public static class HookUtils
{
    public static Entity LinkModule<TModule>(this Entity entity)
        where TModule : EcsModule => entity.AddComponent(new ModuleLink { module = entity.World.GetModule<TModule>() });

    public static Entity LinkSystem<TSystem>(this Entity entity, TSystem system)
        where TSystem : ISystem => entity.AddComponent(new SystemLink { system = system });

    public static void DestroyHooksByModule<T, TModule>(this DataWorld world)
        where T : struct
        where TModule : EcsModule
    {
        using var hooks = world.Select<T>().FromModule<TModule>();
        hooks.DestroyAll();
    }

    public static void DestroyHooksBySystem<T, TSystem>(this DataWorld world)
        where T : struct
        where TSystem : ISystem
    {
        using var hooks = world.Select<T>().FromSystem<TSystem>();
        hooks.DestroyAll();
    }

    public static void DestroyHooksBySystem<T>(this DataWorld world, ISystem system)
        where T : struct
    {
        using var hooks = world.Select<T>().FromSystem(system);
        hooks.DestroyAll();
    }

    /// <summary>Calls back with every <typeparamref name="T"/> stored when the call begins, in storage order.</summary>
    public static void RiseHooks<T>(this DataWorld world, Action<T> hookCall)
        where T : struct
    {
        foreach (var hook in world.GetRawData<T>().ToArray())
            hookCall(hook);
    }
}
