using QuorrelEngine.Settings;

namespace QuorrelEngine;

/// <summary>
/// Starts and drives the framework if the settings ask for a manual start, and is inert otherwise. Once one has
/// started it, any other destroys its own object. A game derives from it and begins its own work in <c>OnStart</c>.
/// </summary>
public class QLEntryPoint : Behaviour, IFrameListener, IFixedListener, ILateListener
{
    private static bool _created;

    private QuorrelEngineAdapter? _adapter;

    static QLEntryPoint() => Engine.Booting += () => _created = false;

    public void OnFrame() => _adapter?.RunFrame();

    public void OnFixedStep() => _adapter?.RunFixedStep();

    public void OnLateFrame() => _adapter?.RunLateFrame();

    protected override void OnAwake()
    {
        if (_created)
        {
            SceneObject.DestroyNow();
            return;
        }

        var settings = QuorrelSettings.Load();
        if (settings.startMethod != StartMethod.Manual)
            return;

        SceneObject.KeepAcrossSceneLoads();
        _adapter = new QuorrelEngineAdapter(settings);
        _adapter.Start();
        _created = true;
    }

    protected override void OnDestroy() => _adapter?.Shutdown();
}
