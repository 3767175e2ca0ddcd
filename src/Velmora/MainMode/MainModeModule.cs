using Velmora.Game;
using Velmora.Game.Common.LoadScreen;
using Velmora.Game.Player;
using Velmora.Startup;

namespace Velmora.MainMode;

/// <summary>The island mode: everything that is built anew for each biome, and after each dungeon.</summary>
[Submodule(typeof(GameModule), initWithParent: false, activeWithParent: false)]
public sealed class MainModeModule : BaseModule
{
    protected override void OnActivate()
    {
        base.OnActivate();
        world.ActivateModule<PlayerModule>();
        if (world.GetModule<LoadGameModule>().IsInitialized)
            world.DestroyModule<LoadGameModule>();
        world.DeactivateModule<LoadScreenModule>();
    }
}
