/*
 * Puts the worker ashore at the central pier, or fails and leaves him in the boat if there is
 * none.
 */
namespace Velmora.MainMode.NPC.GraphTasks;

public sealed class GoFromBoatCentralPier : BaseNpcWorkerAction
{
    protected override bool TryAct() => TryGetCentralPier(out var pier) && LeaveBoatAt(pier.npcSpawnPoint);
}
