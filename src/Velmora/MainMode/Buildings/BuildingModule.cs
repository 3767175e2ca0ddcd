/*
 * Prepares what buildings of every kind share: a pool of interaction buttons, the buildings config
 * and a key that finds a building by its id. Setup awaits the warm-up before it registers the pool
 * and loads the config, and OnDestroy removes the pool's scene object.
 */
using Velmora.Game.Common.Pooling;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.Buildings.Configs;
using Velmora.MainMode.Buildings.View;

namespace Velmora.MainMode.Buildings;

/// <summary>Sites that the hero pays into buildings. What a finished one does is up to the submodule of its kind.</summary>
[Submodule(typeof(MainModeModule), initWithParent: true, activeWithParent: true)]
public sealed class BuildingModule : BaseModule
{
    public const string ButtonAddress = "BuildingInteractionButton";

    public const string ConfigPath = "Buildings/BuildingsConfig";
    private const int ReadyButtons = 10;

    private BuildingInteractionButtonPool? _buttons;

    protected override async Task Setup()
    {
        await base.Setup();
        _buttons = PoolsUtils.CreatePool<BuildingInteractionButtonPool, BuildingInteractionButton>(ButtonAddress);
        await _buttons.WarmUp(ReadyButtons);
        Register(_buttons);
        await LoadConfigAsOneData<BuildingsConfigData>(ConfigPath);
        world.CreateKey<BuildingComponent, string>(static building => building.id);
    }

    protected override void OnDestroy()
    {
        // The pool is null if the module goes before Setup has created it.
        _buttons?.SceneObject.Destroy();
        base.OnDestroy();
    }
}
