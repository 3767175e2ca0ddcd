using QuorrelEngine;
using Velmora.Game.Common.Save;

namespace Velmora.Startup;

/// <summary>Starts the game, and ends it with nothing of the player's left unsaved.</summary>
public sealed class DefaultEntryPoint : QLEntryPoint
{
    // Enough for a click to become a signal, the signal a request, the request an event and the event a save.
    private const int SettlingPasses = 4;

    protected override void OnStart() => QL.World.InitModule<LoadGameModule>(activateImmediately: true);

    protected override void OnDestroy()
    {
        var saves = HasAdapter ? QL.World.GetModule<SaveModule>().GetDependency<SaveService>() : null;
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
            OnFrame();
            OnLateFrame();
        }
    }
}
