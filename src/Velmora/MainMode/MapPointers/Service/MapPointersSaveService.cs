/*
 * Keeps the ids of unlocked pointers in the one-data record and saves that record whenever one is
 * added.
 */
using Velmora.Game;
using Velmora.Game.Common.Save;
using Velmora.MainMode.MapPointers.Data;

namespace Velmora.MainMode.MapPointers.Service;

[InjectService(typeof(GameModule))]
public sealed class MapPointersSaveService(DataWorld world, SaveAPI saveAPI)
{
    public const string SaveKey = MapPointersAPI.SaveKey;

    private List<string> Unlocked => world.OneData<MapPointersSaveData>().pointers;

    public bool IsSaved(string id) => Unlocked.Contains(id);

    public void SavePointers(string id)
    {
        // Callers may repeat an id freely, as a known one is neither added nor saved again.
        if (IsSaved(id))
            return;

        Unlocked.Add(id);
        SaveProgress();
    }

    public void SaveProgress() => saveAPI.Save(SaveKey, world.OneData<MapPointersSaveData>());
}
