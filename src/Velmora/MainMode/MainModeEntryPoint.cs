using QuorrelEngine;

namespace Velmora.MainMode;

/// <summary>Starts nothing: only the start-up scene may start the game.</summary>
public sealed class MainModeEntryPoint : QLEntryPoint
{
    protected override void OnAwake() => SceneObject.DestroyNow();
}
