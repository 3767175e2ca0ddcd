/*
 * Declares the enemies of the game as settings, each with an id and a template that calls
 * EnemyBuilder. Kind does the work for all of them, and Boss only fixes the graph and adds a name.
 * To add an enemy, declare a field here and give its id an entry in the configuration.
 */
using Platform.Graphs;
using Velmora.Battle.EnemiesFeature.Settings;
using Velmora.Content.Graphs;
using Velmora.Content.Models.Monsters;

namespace Velmora.Content.Templates.Battle;

/// <summary>Every kind of enemy. Its numbers are under its id in the enemies' configuration.</summary>
public static class EnemyKinds
{
    public static readonly EnemySettings Goblin = Kind("goblin", () => MonsterLooks.Goblin, EnemyGraph.Melee);
    public static readonly EnemySettings Slime = Kind("slime", () => MonsterLooks.Slime, EnemyGraph.Melee);
    public static readonly EnemySettings SkeletonArcher = Kind(
        "skeletonArcher",
        () => MonsterLooks.SkeletonArcher,
        EnemyGraph.Ranged
    );
    public static readonly EnemySettings OgreKing = Boss("ogreKing", () => MonsterLooks.OgreKing);

    public static readonly EnemySettings FrostWolf = Kind("frostWolf", () => MonsterLooks.FrostWolf, EnemyGraph.Melee);
    public static readonly EnemySettings IceGolem = Kind("iceGolem", () => MonsterLooks.IceGolem, EnemyGraph.Melee);
    public static readonly EnemySettings Shaman = Kind("shaman", () => MonsterLooks.Shaman, EnemyGraph.Ranged);
    public static readonly EnemySettings GlacierGiant = Boss("glacierGiant", () => MonsterLooks.GlacierGiant);

    /// <summary>
    /// The name term comes from the id: "ogreKing" gives "Battle/ogreKing". Having a name is also
    /// what gets an enemy the boss's health bar.
    /// </summary>
    private static EnemySettings Boss(string id, Func<MonsterLook> look) =>
        Kind(id, look, EnemyGraph.Boss, nameTerm: $"Battle/{id}");

    /// <summary>
    /// The look is a function, so it is fetched when the template builds an enemy and not when
    /// these fields are initialized.
    /// </summary>
    private static EnemySettings Kind(string id, Func<MonsterLook> look, Func<Graph> graph, string? nameTerm = null) =>
        new()
        {
            Id = id,
            Prefab = new ObjectTemplate($"Enemy_{id}", () => EnemyBuilder.Build(id, look(), graph, nameTerm)),
        };
}
