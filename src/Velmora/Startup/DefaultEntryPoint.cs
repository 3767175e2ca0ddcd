using QuorrelEngine;
using Velmora.Game.Common.Save;

namespace Velmora.Startup;

/// <summary>Starts the game, and ends it with nothing of the player's left unsaved.</summary>
public sealed class DefaultEntryPoint : QLEntryPoint
{
    // Enough for a click to become a signal, the signal a request, the request an event and the event a save.
    private const int SettlingPasses = 4;

    private QL? _framework;

    protected override void OnAwake()
    {
        base.OnAwake();

        // Under the automatic start it has no adapter to keep it, but must still be there at the end.
        if (!IsDestroyed)
            SceneObject.KeepAcrossSceneLoads();
    }

    protected override void OnStart()
    {
        _framework = QL.Instance;
        if (_framework is null)
            Engine.Fail("The game cannot start: the framework did not. See the resource 'QuorrelSettings'.");
        else
            _framework.MainWorld.InitModule<LoadGameModule>(activateImmediately: true);
    }

    protected override void OnDestroy()
    {
        var saves = _framework?.MainWorld.GetModule<SaveModule>().GetDependency<SaveService>();
        try
        {
            Settle();
            base.OnDestroy();
        }
        finally
        {
            saves?.SendAll();
        }
    }

    // A pour or a purchase changes one side at once and the other a pass later. Time stands still here, so these
    // passes finish what is under way and begin nothing.
    private void Settle()
    {
        for (var pass = 0; pass < SettlingPasses; pass++)
        {
            _framework?.Run();
            _framework?.PostRun();
        }
    }
}
