/*
 * Builds the current biome's islands and hands control to the player. Setup spawns the main
 * island, lets the base set up, then adds the outer islands. Activation starts the player module
 * and the opening cutscene, or reports control if that is done, and then uncovers the screen.
 * Destroying the module removes the islands it spawned.
 */
using Velmora.Game;
using Velmora.Game.Audio.Events;
using Velmora.Game.Audio.Settings;
using Velmora.Game.Common.LoadScreen;
using Velmora.Game.Player;
using Velmora.MainMode.Biomes;
using Velmora.MainMode.Biomes.Settings;
using Velmora.MainMode.Buildings;
using Velmora.MainMode.IslandChunkFeature.View;
using Velmora.MainMode.Islands;
using Velmora.MainMode.StartCutScene;
using Velmora.MainMode.ToolsFeature;
using Velmora.MainMode.UpgradeablesFeature;
using Velmora.Startup;

namespace Velmora.MainMode;

/// <summary>The island mode: everything that is built anew for each biome, and after each dungeon.</summary>
[Submodule(typeof(GameModule), initWithParent: false, activeWithParent: false)]
public sealed class MainModeModule : BaseModule
{
    private readonly List<SceneObject> _islands = [];
    private SceneObject? _mainIsland;

    protected override async Task Setup()
    {
        // The main island comes first, so that its main chunk is registered before the base setup
        // runs.
        await SpawnMainIsland();
        await base.Setup();
        await SpawnIslands();
    }

    protected override Dictionary<Type, int> GetSubmodulesOrder() =>
        new()
        {
            [typeof(UpgradeablesModule)] = -30,
            [typeof(ToolsModule)] = -20,
            [typeof(BuildingModule)] = -10,
        };

    protected override void OnActivate()
    {
        base.OnActivate();
        world.ActivateModule<PlayerModule>();
        OpenOrResume();
        // This module can be activated again after the loading module is gone, so it is destroyed
        // only while it still exists.
        if (world.GetModule<LoadGameModule>().IsInitialized)
            world.DestroyModule<LoadGameModule>();
        world.UncoverLoadScreen();
        world.RiseEvent(new SetMusicEvent(Require<MusicRosterSettings>().mainMusic.Id));
    }

    protected override void OnDestroy()
    {
        foreach (var island in _islands)
            island.Destroy();
        // Cleared so that a later setup does not start with islands already destroyed.
        _islands.Clear();
        // Null if the module goes before the main island was spawned.
        _mainIsland?.Destroy();
        _mainIsland = null;
        base.OnDestroy();
    }

    private void OpenOrResume()
    {
        var opening = world.GetAPI<StartCutSceneAPI, StartCutSceneModule>();
        if (opening.IsCutsceneCompleted())
            opening.ReportControl();
        else
            world.ActivateModule<StartCutSceneModule>();
    }

    private async Task SpawnMainIsland()
    {
        _mainIsland = await Require<BiomesSettings>()[world.CurrentBiome].MainIsland.InstantiateAsync();
        // Unlike an outer island, a main island without its main chunk makes the setup fail.
        Register(
            _mainIsland.FindInChildren<IslandMainChunkView>()
                ?? throw new InvalidOperationException($"The main island of '{world.CurrentBiome}' has no main chunk.")
        );
    }

    private async Task SpawnIslands()
    {
        var points = Require<IslandsSpawnPoints>().Objects.Where(point => point.BiomeId == world.CurrentBiome);
        // The islands load side by side. A failed one comes back as null and OfType drops it, so
        // three points with one broken give two islands.
        _islands.AddRange((await Task.WhenAll(points.Select(TrySpawn))).OfType<SceneObject>());
    }

    // One broken island must not keep the player from the others.
    private static async Task<SceneObject?> TrySpawn(IslandSpawnPoint point)
    {
        try
        {
            return await point.IslandPrefab.InstantiateAsync(point.SpawnPos, Quaternion.Identity);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, point.IslandPrefab.Id);
            return null;
        }
    }
}
