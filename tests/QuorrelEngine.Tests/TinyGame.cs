using Platform.Assets;
using Quorrel.Attributes;
using Quorrel.Data;
using Quorrel.Extensions.Prototypes;
using Quorrel.Modules;
using Quorrel.Systems;
using QuorrelEngine.Settings;

namespace QuorrelEngine.Tests;

/// <summary>The smallest game that the framework can drive: two modules and a system that counts its calls.</summary>
public static class TinyGame
{
    /// <summary>Options for a game with these settings, and with this many entry points in its first scene.</summary>
    public static EngineOptions Options(string? settings = null, int entryPoints = 0)
    {
        var assets = new AssetCatalog()
            .AddScene("First", () => Enumerable.Range(0, entryPoints).Select(NewEntryPoint))
            .AddScene("Second", () => []);
        assets.TextOverrides[QuorrelSettings.FileName] = settings;
        return new EngineOptions
        {
            Assets = assets,
            FirstScene = "First",
            AfterFirstScene = QLAutoEntryPoint.Startup,
        };
    }

    private static SceneObject NewEntryPoint(int index) => new($"Entry {index}") { new QLEntryPoint() };
}

[Prototype("Life", "Creatures/Common")]
public record struct Health(int Points);

[Prototype("Loot")]
internal struct Loot
{
    public string id;
}

public record struct Calls(int Run, int Physics, int PostRun, int Destroy);

/// <summary>What the counting system does in each run pass besides counting.</summary>
public record struct Chore(Action? Work);

[GlobalModule]
public sealed class CoreModule : EcsModule;

[Submodule(typeof(CoreModule), initWithParent: false, activeWithParent: false)]
public sealed class ShopModule : EcsModule;

[EcsSystem(typeof(CoreModule))]
public sealed class CountingSystem : IRunSystem, IRunPhysicSystem, IPostRunSystem, IDestroySystem
{
    private DataWorld _world = null!;

    public void Run()
    {
        _world.OneData<Calls>().Run++;
        _world.OneData<Chore>().Work?.Invoke();
    }

    public void RunPhysic() => _world.OneData<Calls>().Physics++;

    public void PostRun() => _world.OneData<Calls>().PostRun++;

    public void Destroy() => _world.OneData<Calls>().Destroy++;
}
