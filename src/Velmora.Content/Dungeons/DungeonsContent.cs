/*
 * Joins a plan, which says where things stand, with a garrison, which says who they are, into
 * settings the game can load. Making the settings builds no scene: that waits for the template,
 * whose Build has RoomBuilder raise the rooms, asks Furnish for an object for each spot and ends
 * with the DungeonView. The warm-up steps let the cost be paid beforehand in small pieces.
 */
using Velmora.Battle.AltarsFeature.Settings;
using Velmora.Battle.DungeonsFeature.Settings;
using Velmora.Battle.DungeonsFeature.View;
using Velmora.Battle.EnemiesFeature.Settings;
using Velmora.Battle.EnemiesFeature.View;
using Velmora.Content.Dungeons.Builders;
using Velmora.Content.Dungeons.Layout;
using Velmora.Game.Player.View;

namespace Velmora.Content.Dungeons;

/// <summary>The dungeons as the game enters them: their rooms, with something on every spot of their plans.</summary>
public static class DungeonsContent
{
    public static readonly DungeonSettings Crypt = Settings(DungeonPlans.Crypt, Garrison.Crypt);
    public static readonly DungeonSettings Cavern = Settings(DungeonPlans.Cavern, Garrison.Cavern);

    private const float FacingSouth = 180;
    private const float PaceLength = 1.5f;

    internal static void AddTo(AssetCatalog catalog) =>
        catalog
            .Add("DungeonSettings", () => Crypt)
            .Add("AltarSettings", () => new AltarSettings { DelayTime = 1.5f, InteractionRadius = 2.6f });

    public static DungeonSettings Settings(DungeonPlan plan, Garrison garrison)
    {
        var template = new ObjectTemplate($"Dungeon_{plan.Id}", () => Build(plan, garrison));
        return new()
        {
            dungeonId = plan.Id,
            dungeonPrefab = template,
            autoResurrectionTime = 10,
            invulnerabilityDuration = 4,
            warmup = Warmup(plan, garrison, template),
        };
    }

    // The rooms square by square, each kind of enemy, and last the whole tree, which then only shares what is made.
    private static IEnumerable<Action> Warmup(DungeonPlan plan, Garrison garrison, ObjectTemplate template)
    {
        // Enumerating only hands out the work; a square is modelled when its step is invoked. Were
        // the template built first, the modelling would all fall into that single step.
        foreach (var step in plan.WarmDistricts())
            yield return step;
        EnemySettings[] enemies = [garrison.Skirmisher, garrison.Brute, garrison.Shooter, garrison.Boss];
        // Distinct keeps a prefab shared by two roles from being built twice.
        foreach (var enemy in enemies.Select(enemy => enemy.Prefab).Distinct())
            yield return () => enemy.Build();
        yield return () => template.Build();
    }

    private static SceneObject Build(DungeonPlan plan, Garrison garrison)
    {
        var dungeon = RoomBuilder.Build(plan);
        foreach (var spot in plan.Map.Spots)
        {
            // A kind that Furnish has no arm for gives null, and its spot stays empty.
            if (Furnish(spot, garrison) is { } thing)
                dungeon.Add(thing).LocalPosition = spot.At;
        }

        // This must follow the loop, which adds the PlayerSpawnPoint. Single throws unless it
        // finds exactly one, so a map needs one arrival, no more and no fewer.
        dungeon.Add(
            new DungeonView
            {
                EnemySpawnPoints = dungeon.Add(new EnemiesSpawnPoints()),
                PlayerSpawnPosition = dungeon.FindAllInChildren<PlayerSpawnPoint>().Single(),
            }
        );
        return dungeon;
    }

    private static SceneObject? Furnish(DungeonSpot spot, Garrison garrison) =>
        spot.Kind switch
        {
            DungeonSpotKind.Arrival => new SceneObject("Arrival") { new PlayerSpawnPoint() },
            DungeonSpotKind.Exit => ExitBuilder.Build(),
            DungeonSpotKind.Altar => AltarBuilder.Build(),
            DungeonSpotKind.Chest => ChestBuilder.Simple(garrison.HoardId),
            DungeonSpotKind.BossChest => ChestBuilder.Boss(garrison.HoardId),
            DungeonSpotKind.Skirmisher => Post(garrison.Skirmisher, paces: true),
            DungeonSpotKind.Brute => Post(garrison.Brute),
            DungeonSpotKind.Shooter => Post(garrison.Shooter),
            DungeonSpotKind.Boss => Post(garrison.Boss),
            _ => null,
        };

    private static SceneObject Post(EnemySettings enemy, bool paces = false)
    {
        var post = new SceneObject($"Post_{enemy.Id}") { LocalRotation = Rotations.Yaw(FacingSouth) };
        // The turning points are children of a post turned by 180 degrees, which reverses their x
        // axis: Turn(-1) lies 1.5 units east of the post and Turn(1) as far west. Without paces
        // the list is empty.
        post.Add(new EnemySpawnPoint { Settings = enemy, PatrolPoints = paces ? [Turn(-1), Turn(1)] : [] });
        return post;

        SceneObject Turn(int side) => post.Add(new SceneObject("Turn", Vector3.UnitX * side * PaceLength));
    }
}
