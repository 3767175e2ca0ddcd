/*
 * Checks which hooks are destroyed when they are looked up by system object, system type or module
 * type. The constructor gives every test the same four hooked entities, each test destroys some,
 * and Survivors raises the hooks that remain and gathers their names in sorted order.
 */
using Quorrel.Data;
using Quorrel.Extensions.Hooks;
using Quorrel.Modules;
using Quorrel.Systems;

namespace Quorrel.Tests.Modules;

public sealed class HookTests : Scenario
{
    public HookTests()
    {
        NewHook("base").LinkSystem(new BaseSystem());
        NewHook("derived").LinkSystem(new DerivedSystem());
        NewHook("module").LinkModule<Owner>();
        // Carries both link components without naming an owner, so no lookup may take it.
        NewHook("loose").AddComponent(new SystemLink()).AddComponent(new ModuleLink());
    }

    [Fact]
    public void ASystemObjectOwnsTheHooksOfItsExactClass()
    {
        // A different object from the one linked above, so the match rests on its class; the
        // derived hook stays.
        World.DestroyHooksBySystem<Hook>(new BaseSystem());
        Assert.Equal(["derived", "loose", "module"], Survivors());
    }

    [Fact]
    public void ASystemTypeOwnsThoseOfDerivedClassesToo()
    {
        World.DestroyHooksBySystem<Hook, BaseSystem>();
        Assert.Equal(["loose", "module"], Survivors());
    }

    /// <summary>
    /// The lookup names EcsModule, the base class of Owner, and still finds the hook linked to
    /// Owner.
    /// </summary>
    [Fact]
    public void AModuleOwnsTheHooksLinkedToIt()
    {
        World.DestroyHooksByModule<Hook, EcsModule>();
        Assert.Equal(["base", "derived", "loose"], Survivors());
    }

    private Entity NewHook(string name) => World.NewEntity().AddComponent(new Hook(name));

    private SortedSet<string> Survivors()
    {
        SortedSet<string> names = [];
        World.RiseHooks<Hook>(hook => names.Add(hook.Name));
        return names;
    }

    private readonly record struct Hook(string Name);

    private sealed class Owner : EcsModule;

    private class BaseSystem : ISystem;

    private sealed class DerivedSystem : BaseSystem;
}
