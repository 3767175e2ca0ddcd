namespace Velmora.MainMode.NPC.Settings;

[InjectSo(typeof(NpcModule), "NpcWorkerGeneralSettings")]
public sealed class NpcWorkerGeneralSettings
{
    /// <summary>How near the hero must be for a worker to tell him that the storage is full.</summary>
    public float warehouseMessageRadius = 5;
}
