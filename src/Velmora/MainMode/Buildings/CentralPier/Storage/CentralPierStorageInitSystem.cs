/*
 * Each run takes the storages without InitializedTag, hands each its saved map, wires its
 * transfusion target, draws its bubble, and tags it so that later runs pass it by.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.Game.ValuablesFeature.Settings;
using Velmora.MainMode.Buildings.CentralPier.Components;
using Velmora.MainMode.TransfusionFeature.Components;

namespace Velmora.MainMode.Buildings.CentralPier.Storage;

/// <summary>A new storage takes up its saved stock, and keeps whatever is poured into it up to its capacity.</summary>
[EcsSystem(typeof(CentralPierModule))]
public sealed class CentralPierStorageInitSystem : IRunSystem
{
    private DataWorld _world = null!;
    private CentralPierStorageSaveService _saveService = null!;
    private ValuablesSettings _valuables = null!;

    public void Run()
    {
        using var storages = _world.Select<CentralPierStorageComponent>().Without<InitializedTag>();
        foreach (var storage in storages.GetEntities())
            Init(storage);
    }

    private void Init(Entity storage)
    {
        // A pier with no saved stock gets a new empty map, which enters the save record only at
        // its first save.
        storage.GetComponent<ValuablesCollector>().valuables = _saveService.LoadStock(storage);
        ref var target = ref storage.GetComponent<TransfusionTarget>();
        target.sources = [];
        // Accepting only puts a request on the storage; the count is not changed here.
        target.onAcceptValuable = (id, count) => storage.AddNewComponent(new ChangeValuableCountRequest(id, count));
        // Worked out at each call, so a new capacity counts at once: 50 with 30 held gives 20.
        target.roomLeft = () => PierStock.RoomLeft(storage);
        PierStock.Show(storage, _valuables);
        storage.AddTag<InitializedTag>();
    }
}
