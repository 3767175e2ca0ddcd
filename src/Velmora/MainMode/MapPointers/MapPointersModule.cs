using Velmora.Game;
using Velmora.Game.Common.Save;
using Velmora.MainMode.MapPointers.Components;
using Velmora.MainMode.MapPointers.Data;

namespace Velmora.MainMode.MapPointers;

/// <summary>Shows, on the edge of the screen, where the biome's landmarks lie. Active only while the hero sails.</summary>
[Submodule(typeof(GameModule), initWithParent: true, activeWithParent: false)]
public sealed class MapPointersModule : BaseModuleWithAPI<MapPointersAPI, MapPointersModule>
{
    protected override async Task Setup()
    {
        Require<SaveAPI>().TryLoad(MapPointersAPI.SaveKey, out MapPointersSaveData saved);
        world.CreateOneData(new MapPointersSaveData { pointers = saved.pointers ?? [] });
        world.CreateKey<MapPointerTarget, string>(static target => target.id);
        await base.Setup();
    }
}
