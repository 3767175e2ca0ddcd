namespace Velmora.MainMode.NPC.GraphTasks;

/// <summary>Where the boat lies at the worker's own jetty.</summary>
public sealed class FindPierBoatPoint : BaseFindAction
{
    protected override SceneObject? Find() => TryGetPier(out var pier) ? pier.boatPoint : null;
}
