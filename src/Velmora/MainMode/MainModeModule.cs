using Velmora.Game;
using Velmora.Game.Common.LoadScreen;
using Velmora.Startup;

namespace Velmora.MainMode;

/// <summary>The island mode: everything that is built anew for each biome, and after each dungeon.</summary>
[Submodule(typeof(GameModule), initWithParent: false, activeWithParent: false)]
public sealed class MainModeModule : BaseModule
{
    protected override void OnActivate()
    {
        base.OnActivate();
        if (world.GetModule<LoadGameModule>().IsInitialized)
            world.DestroyModule<LoadGameModule>();
        world.DeactivateModule<LoadScreenModule>();
    }
}
