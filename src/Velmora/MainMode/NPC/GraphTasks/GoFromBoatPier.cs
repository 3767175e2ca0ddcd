/*
 * Puts the worker ashore at the jetty of his valuable, or fails and leaves him in the boat.
 */
namespace Velmora.MainMode.NPC.GraphTasks;

public sealed class GoFromBoatPier : BaseNpcWorkerAction
{
    protected override bool TryAct() => TryGetPier(out var pier) && LeaveBoatAt(pier.npcSpawnPoint);
}
