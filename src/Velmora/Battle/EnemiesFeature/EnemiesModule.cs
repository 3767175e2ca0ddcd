using Velmora.Battle.EnemiesFeature.Configs;
using Velmora.Battle.EnemiesFeature.Data;
using Velmora.Battle.EnemiesFeature.View;

namespace Velmora.Battle.EnemiesFeature;

/// <summary>The enemies of the dungeon that is being visited: one for each spawn point, and no more.</summary>
public sealed class EnemiesModule : BaseModule
{
    public const string ConfigPath = "EnemiesConfig";

    /// <summary>Initialises the module without activating it, in a dungeon or out of one.</summary>
    public Task CustomInit(bool isInDungeon) => Init();

    protected override async Task Setup()
    {
        await base.Setup();
        await LoadConfigAsOneData<EnemiesAllConfigsData>(ConfigPath);

        if (world.GetModule<BattleModule>().GetDependency<EnemiesSpawnPoints>() is not { } points)
        {
            Log.Error("EnemiesSpawnPoints not found");
            return;
        }

        Register(points);
        var templates = points.GetSpawners().Select(point => point.Settings.Prefab).Distinct();
        world.CreateOneData(new EnemiesPrefabsData { prefabs = templates.ToDictionary(template => template.Id) });
    }

    protected override void OnDestroy()
    {
        world.RemoveOneData<EnemiesPrefabsData>();
        base.OnDestroy();
    }
}
