/*
 * Gives NpcInitSystem the NpcWorkerSettings that belong to a worker's id.
 */
using Velmora.Game.Common.Roster;

namespace Velmora.MainMode.NPC.Settings;

[InjectSo(typeof(NpcModule), "NpcWorkersRoster")]
public sealed class NpcWorkersRoster
    : ScriptableIdentifiablesRoster<IdentifiablesRoster<NpcWorkerSettings>, NpcWorkerSettings>;
