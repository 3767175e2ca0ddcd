/*
 * Holds the key under which the unlocked pointers are saved.
 */
namespace Velmora.MainMode.MapPointers;

public sealed class MapPointersAPI(DataWorld world) : ModuleAPI<MapPointersModule>(world)
{
    public const string SaveKey = "MapPointers";
}
