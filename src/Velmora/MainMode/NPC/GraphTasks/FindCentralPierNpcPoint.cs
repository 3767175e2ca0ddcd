namespace Velmora.MainMode.NPC.GraphTasks;

/// <summary>Where workers board at the central pier.</summary>
public sealed class FindCentralPierNpcPoint : BaseFindAction
{
    protected override SceneObject? Find() => TryGetCentralPier(out var pier) ? pier.npcSpawnPoint : null;
}
