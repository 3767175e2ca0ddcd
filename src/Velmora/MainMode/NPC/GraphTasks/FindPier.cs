namespace Velmora.MainMode.NPC.GraphTasks;

/// <summary>Where the worker boards at his own jetty.</summary>
public sealed class FindPier : BaseFindAction
{
    protected override SceneObject? Find() => TryGetPier(out var pier) ? pier.npcSpawnPoint : null;
}
