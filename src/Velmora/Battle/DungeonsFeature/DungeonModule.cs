/*
 * Builds a dungeon visit and takes it down again. DungeonData must exist before Setup, which loads
 * the dungeon behind the load screen, launches the battle and enemy modules and removes the island
 * mode. Activation starts the music and soon lifts the screen. OnDestroy covers the screen again
 * and undoes what Setup built, DungeonData included.
 */
using Quorrel.Modules;
using Velmora.Battle.DungeonsFeature.Data;
using Velmora.Battle.DungeonsFeature.Events;
using Velmora.Battle.DungeonsFeature.View;
using Velmora.Battle.EnemiesFeature;
using Velmora.Game;
using Velmora.Game.Audio.Events;
using Velmora.Game.Audio.Settings;
using Velmora.Game.Common.LoadScreen;
using Velmora.Game.Common.Timers;
using Velmora.MainMode;
using Velmora.Startup;

namespace Velmora.Battle.DungeonsFeature;

/// <summary>A visit to the dungeon that <see cref="DungeonData"/> names. It takes the place of the island mode.</summary>
[Submodule(typeof(GameModule), initWithParent: false, activeWithParent: false)]
public sealed class DungeonModule : BaseModuleWithAPI<DungeonAPI, DungeonModule>
{
    private const float LoadScreenLingerSeconds = 0.2f;

    private SceneObject? _dungeon;

    protected override async Task Setup()
    {
        await base.Setup();
        world.CoverLoadScreen();

        var settings = world.OneData<DungeonData>().currentSettings;
        _dungeon = await settings.dungeonPrefab.InstantiateAsync();
        // Registered here so that the module's systems can be given the view;
        // DungeonPlayerInitSystem needs it to place the hero.
        Register(_dungeon.Get<DungeonView>());
        world.RiseEvent<MusicOffSignal>();

        await world.LaunchAsync<BattleModule>();
        await world.LaunchAsync<EnemiesModule>();
        // Checked first, since BattleModeEntryPoint starts a visit with no island mode running.
        DestroyIfInitialized<MainModeModule>();
        world.RiseEvent(new DungeonEnterEvent(settings.dungeonId));
    }

    protected override void OnActivate()
    {
        world.RiseEvent(new SetMusicEvent(Require<MusicRosterSettings>().dungeonMusic.Id));
        base.OnActivate();
        // The visit may end within the delay. The IsActive check then keeps this timer from
        // lifting the cover that OnDestroy has put up.
        DelayedFactory.After(LoadScreenLingerSeconds).IgnoreTimeScale().If(() => IsActive).Do(world.UncoverLoadScreen);
    }

    // When the game closes, the other modules may have gone first.
    protected override void OnDestroy()
    {
        if (world.GetModule<LoadScreenModule>().IsInitialized)
            world.CoverLoadScreen();

        // Null if the module goes before the prefab has been instantiated.
        _dungeon?.Destroy();
        _dungeon = null;
        // While this data exists, DungeonInteractionSystem refuses to begin another visit.
        world.RemoveOneData<DungeonData>();
        DestroyIfInitialized<EnemiesModule>();
        DestroyIfInitialized<BattleModule>();
        base.OnDestroy();
    }

    private void DestroyIfInitialized<T>()
        where T : EcsModule
    {
        if (world.GetModule<T>().IsInitialized)
            world.DestroyModule<T>();
    }
}
