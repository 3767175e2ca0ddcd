using Quorrel.DependencyInjection;
using Velmora.Battle.EnemiesFeature.Configs;
using Velmora.Battle.EnemiesFeature.View;
using Velmora.Utils.Configs;

namespace Velmora.Battle.EnemiesFeature;

/// <summary>The enemies of the dungeon that is being visited: one for each spawn point, and no more.</summary>
public sealed class EnemiesModule : BaseModule
{
    protected override async Task Setup()
    {
        await base.Setup();
        world.ReplaceOneData(await SimpleConfigLoader.LoadConfigAsync<EnemiesAllConfigsData>("EnemiesConfig"));

        if (world.GetModule<BattleModule>().GetDependency<EnemiesSpawnPoints>() is { } points)
            Register(points);
        else
            Log.Error("EnemiesSpawnPoints not found");
    }
}
