using QuorrelEngine.Settings;

namespace QuorrelEngine;

/// <summary>Starts the framework whatever the first scene holds, if the settings ask for an automatic start.</summary>
public static class QLAutoEntryPoint
{
    static QLAutoEntryPoint() => Engine.Booting += () => Settings = null;

    /// <summary>What <see cref="Startup"/> loaded in this run of the game.</summary>
    public static QuorrelSettings? Settings { get; private set; }

    /// <summary>A host passes this as <see cref="EngineOptions.AfterFirstScene"/>.</summary>
    public static void Startup()
    {
        Settings = QuorrelSettings.Load();
        if (Settings.startMethod != StartMethod.Auto)
            return;

        var adapter = new QuorrelEngineAdapter(Settings);
        var loop = new SceneObject("EcsWorld").Spawn().Add(new QLEngineLoopProvider());
        loop.OnFrame = adapter.RunFrame;
        loop.OnFixedStep = adapter.RunFixedStep;
        loop.OnLateFrame = adapter.RunLateFrame;
        loop.OnDestroyed = adapter.Shutdown;
        adapter.Start();
    }
}
