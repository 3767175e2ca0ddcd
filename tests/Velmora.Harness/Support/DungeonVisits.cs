using Velmora.Battle.DamageFeature;
using Velmora.Battle.DamageFeature.Components;
using Velmora.Battle.DungeonsFeature;
using Velmora.Battle.DungeonsFeature.Data;
using Velmora.Battle.DungeonsFeature.Service;
using Velmora.Battle.DungeonsFeature.Settings;
using Velmora.Battle.EnemiesFeature.Components;
using Velmora.Battle.EnemiesFeature.View;
using Velmora.Content.Dungeons;
using Velmora.Content.Dungeons.Layout;

namespace Velmora.Tests.Support;

/// <summary>Takes the hero into a dungeon without an entrance, and deals blows for a test.</summary>
internal static class DungeonVisits
{
    /// <summary>A dungeon drawn as a <see cref="DungeonMap"/>, by default with the crypt's enemies. A cell is 2 across.</summary>
    public static DungeonSettings Arena(string drawing, Garrison? garrison = null) =>
        DungeonsContent.Settings(
            new DungeonPlan
            {
                Id = "arena",
                Origin = new Vector3(900, 0, 0),
                Look = DungeonLook.Crypt,
                Map = new(drawing),
            },
            garrison ?? Garrison.Crypt
        );

    extension(HeadlessGame game)
    {
        /// <summary>Those alive, in the order spawned: row by row from the south-west.</summary>
        public List<Entity> Enemies =>
            game.Entities<EnemyComponent>().FindAll(enemy => !enemy.HasComponent<DeathTag>());

        public Entity Boss => game.Enemies.Single(enemy => enemy.GetComponent<EnemyComponent>().type == EnemyType.Boss);

        /// <summary>The hero will come back to where he stands now.</summary>
        public void EnterDungeon(DungeonSettings dungeon)
        {
            game.World.CreateOneData(
                new DungeonData { currentSettings = dungeon, spawnPointAfterComplete = game.HeroPosition }
            );
            game.World.InitModule<DungeonModule>(activateImmediately: true);
            game.AdvanceUntil(() => game.IsInDungeon);
        }

        public void LeaveDungeon(bool isComplete = false)
        {
            game.Get<DungeonService>().QuitDungeon(isComplete);
            game.AdvanceUntil(() => game.IsPlayable);
        }

        /// <summary>The enemies stand where they are and start no attack.</summary>
        public void FreezeEnemies() => game.Enemies.ForEach(enemy => enemy.View<EnemyView>().Graph.IsEnabled = false);

        /// <summary>Deals a blow from nobody, which takes a frame.</summary>
        public void Hurt(Entity unit, float damage)
        {
            DamageFactory.MakeDamage(unit, damage);
            game.Step();
        }

        public void Kill(Entity unit) => game.Hurt(unit, unit.Health.current);
    }

    extension(Entity unit)
    {
        public HealthComponent Health => unit.GetComponent<HealthComponent>();

        public float Wounds => unit.Health.max - unit.Health.current;
    }
}
