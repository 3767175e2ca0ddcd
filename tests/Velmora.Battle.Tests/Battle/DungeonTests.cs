/*
 * Covers a visit to a dungeon from the entrance on the island to the way back, with altars, loot
 * and a restart in between. Each test owns its game and disposes it, because the setups differ in
 * buildings, gear and first scene. Some tests walk in through a real building, while others go
 * straight to a small arena drawn as text. Several end on AdvanceUntil, where reaching the awaited
 * state is itself the check.
 */
using Platform.Input;
using Velmora.Battle.AltarsFeature.Components;
using Velmora.Battle.AltarsFeature.Settings;
using Velmora.Battle.DevTools;
using Velmora.Battle.DungeonsFeature.Components;
using Velmora.Battle.DungeonsFeature.Events;
using Velmora.Battle.EnemiesFeature.Components;
using Velmora.Battle.Projectiles.Components;
using Velmora.Content.Ids;
using Velmora.Content.StandIns;
using Velmora.Game.Common.Contacts;
using Velmora.Game.Common.LoadScreen;
using Velmora.Game.Equipment.Data;
using Velmora.Game.LootFeature.Events;
using Velmora.Game.LootFeature.Service;
using Velmora.Game.Player.Experience.LevelUpScreen.View;
using Velmora.MainMode.Buildings.Components;

namespace Velmora.Tests.Battle;

public sealed class DungeonTests
{
    /// <summary>
    /// Loot kinds with their JSON payloads, as LootService takes them: one bow and two body
    /// materials. The counts awaited and asserted in the restart test depend on these entries.
    /// </summary>
    private static readonly (string, string)[] Finds =
    [
        ("equipmentLoot", """{ "id": "longBow" }"""),
        ("materialLoot", """{ "equipmentType": "Body", "count": 2 }"""),
    ];

    [Theory]
    [InlineData(BuildingIds.CryptEntrance, DungeonIds.Crypt)]
    [InlineData(BuildingIds.CavernEntrance, DungeonIds.Cavern)]
    public void EntranceLeadsToItsDungeonWhoseExitOpensWithTheBossesDeath(string entranceId, string dungeonId)
    {
        using var game = HeadlessGame.Start(new GameSetup().WithBuildings(entranceId));
        var (entries, exits) = (game.Record<DungeonEnterEvent>(), game.Record<DungeonExitEvent>());
        var building = game.Building(entranceId);
        // The spot in front of the building serves twice: the hero starts from it, and he has to
        // come back to it at the end.
        var yard = building.GetComponent<DungeonEntrance>().playerSpawnPoint.Position;
        game.PutHero(yard, lookingAt: building.Position);
        game.Steer((building.Position - yard).ToPlan());
        game.AdvanceUntil(() => game.IsInDungeon);
        // Steering lasts until it is changed, so without this he would walk on inside the dungeon.
        game.Steer(Vector2.Zero);

        game.Advance(5);
        Assert.Equal([new(dungeonId)], entries);
        // Both must be false: loading is over, yet the game in the dungeon does not count as
        // playable.
        Assert.False(game.IsPlayable || game.World.IsModuleActive<LoadScreenModule>());
        Assert.Empty(game.Entities<AggressionTag>());

        game.FreezeEnemies();
        // An ordinary enemy's death must not open the exit, and the wounds from the next line must
        // be healed by the time he is home.
        game.Kill(game.Enemies[0]);
        game.Hurt(game.Hero, 30);
        // He is put two units short of the exit and steered into it for a second while the boss
        // still lives.
        game.PutHero(game.World.EntityByCustomId(DungeonExit.CustomId).Position - Vector3.UnitZ * 2);
        game.Steer(Vector2.UnitY);
        game.Advance(1);
        Assert.Empty(exits);

        game.Kill(game.Boss);
        // He has been steering at the exit all along, so it has to let him out without a fresh
        // approach.
        game.AdvanceUntil(() => exits.Count > 0);
        game.Steer(Vector2.Zero);
        game.Advance(2);
        Assert.Equal([new(dungeonId, isComplete: true)], exits);
        Assert.True(game.IsPlayable);
        Assert.Equal(0, game.Hero.Wounds);
        Assert.InRange(Vector3.Distance(yard, game.HeroPosition), 0, 0.2f);
    }

    [Fact]
    public void TouchingTheEntranceAgainWhileLoadingIsIgnored()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithBuildings(BuildingIds.CryptEntrance));
        // Raised by hand, so that the second touch can come exactly one frame after the first,
        // which walking could not promise.
        var touch = new OnEntityTriggerEnterEvent(game.Hero, game.Building(BuildingIds.CryptEntrance));

        game.World.RiseEvent(touch);
        game.Step();
        game.World.RiseEvent(touch);

        game.AdvanceUntil(() => game.IsInDungeon);
    }

    [Fact]
    public void AltarHealsAWoundedHeroWhoStaysAndOnlyOnce()
    {
        using var game = HeadlessGame.Start();
        game.EnterDungeon(DungeonVisits.Arena("A@....."));
        var (near, delay) = (game.HeroPosition, game.Get<AltarSettings>().DelayTime);
        // An unhurt hero waits here for twice the delay and must not use up the charge, or the
        // heal further down would fail.
        game.Advance(delay * 2);

        game.Hurt(game.Hero, 60);
        // Two stays of 0.7 of the delay make 1.4 in all, but he walks off in between. That he is
        // still wounded shows that the wait starts anew on his return.
        game.Advance(delay * 0.7f);
        game.PutHero(near + Vector3.UnitX * 8);
        game.Advance(delay);
        game.PutHero(near);
        game.Advance(delay * 0.7f);
        Assert.Equal(60, game.Hero.Wounds);

        // Now 0.7 and 0.5 make 1.2 of the delay without a break, which is enough.
        game.Advance(delay * 0.5f);
        Assert.Equal(0, game.Hero.Wounds);

        game.Hurt(game.Hero, 60);
        game.Advance(delay * 2);
        Assert.Equal(60, game.Hero.Wounds);
    }

    // Halfway through the charge-up, and in the very frame in which it would have healed him.
    [Theory]
    [InlineData(0.5f)]
    [InlineData(0)]
    public void HeroWhoFallsByAnAltarLeavesItCharged(float shareLeft)
    {
        using var game = HeadlessGame.Start();
        game.EnterDungeon(DungeonVisits.Arena("A@....."));
        var delay = game.Get<AltarSettings>().DelayTime;
        game.Hurt(game.Hero, 60);
        var altar = Assert.Single(game.Entities<AltarComponentTag>());
        // Half a frame of tolerance picks the right frame in spite of float error: with a share of
        // 0 the wait stops once no more than half a frame remains. HasComponent comes first
        // because the process exists only while the altar charges.
        game.AdvanceUntil(() =>
            altar.HasComponent<AltarProcessComponent>()
            && altar.GetComponent<AltarProcessComponent>().remain <= delay * shareLeft + HeadlessGame.FrameSeconds / 2
        );

        game.Kill(game.Hero);
        game.Advance(delay * 2);

        // The charge must still be there and the process gone, so a hero who is dead neither gets
        // the heal nor spends it.
        Assert.True(altar.HasComponent<AltarChargedTag>());
        Assert.False(altar.HasComponent<AltarProcessComponent>());
        Assert.Equal(0, game.Hero.Health.current);
    }

    [Theory]
    [InlineData("fighting")]
    [InlineData("dead")]
    [InlineData("levelling up")]
    public void ClosingTheGameInADungeonKeepsEachItemOnceAndTheLevel(string moment)
    {
        using var game = HeadlessGame.Start(new GameSetup().Wearing(EquipmentIds.ShortSword));
        game.EnterDungeon(DungeonVisits.Arena("E............\n.@..........B"));
        game.FreezeEnemies();
        foreach (var (key, payload) in Finds)
        {
            // The loot drops around the hero himself, so he picks it up without being steered.
            var loot = game.Get<LootService>()
                .CreateOne(new Dictionary<string, string> { [key] = payload }, game.HeroPosition, dropRadius: 1);
            game.World.RiseEvent(new LootCreatedEvent(loot));
        }
        game.AdvanceUntil(() => game.OwnedItems.Count == 2 && game.MaterialsOf(EquipmentType.Body) == 2);
        game.Reach(2);
        if (moment == "dead")
            game.Kill(game.Hero);
        // For the other two moments the first half of the condition is already true, so only the
        // level-up case waits for the screen.
        game.AdvanceUntil(() => moment != "levelling up" || game.Get<UILevelUpScreen>().IsShown);

        game.Restart();

        // Sorted by id, so the order in which the items were picked up or saved does not matter.
        Assert.Equal([EquipmentIds.LongBow, EquipmentIds.ShortSword], game.OwnedItems.Select(item => item.id).Order());
        Assert.Equal((2, 2), (game.MaterialsOf(EquipmentType.Body), game.Progress.level));
        Assert.True(game.IsPlayable);
        // A pause that outlived the restart, such as one begun by the level-up screen, would show
        // here.
        Assert.Equal(1, Time.Scale);
        var start = game.HeroPosition;
        game.Hold(Key.D, 0.3f);
        Assert.True(game.HeroPosition.X > start.X + 0.5f);
    }

    [Fact]
    public void RoundTripsFromTheThickOfAFightLeakNothing()
    {
        using var game = HeadlessGame.Start(new GameSetup().Wearing(EquipmentIds.LongBow));
        var arena = DungeonVisits.Arena("E.....\n3.@..1\nA....2");

        // The first trip sets the baseline, so what is created once and kept is not taken for a
        // leak. Anything left behind on each trip would have piled up twice by the third.
        var before = RoundTrip();
        RoundTrip();

        Assert.Equal(before, RoundTrip());

        Census RoundTrip()
        {
            game.EnterDungeon(arena);
            // He leaves with a shot in the air and fresh hits on both sides, when the most
            // short-lived entities exist. The five seconds after the exit give leftovers time to
            // expire before the count.
            game.AdvanceUntil(() => game.Entities<ProjectilePosition>().Count > 0);
            game.Hurt(game.Hero, 1);
            game.Hurt(game.Enemies[0], 1);
            game.LeaveDungeon();
            game.Advance(5);
            return Census.Of(game);
        }
    }

    [Fact]
    public void TestSceneStartsInTheCryptAndLeavesToTheIsland()
    {
        // Boots straight into the battle scene instead of the usual first one, and the test then
        // gives the consent by its own click.
        var setup = new GameSetup { Options = options => options with { FirstScene = BattleModeEntryPoint.SceneName } };
        using var game = HeadlessGame.Boot(setup);
        game.Click(StandInButtons.AcceptConsent);
        game.AdvanceUntil(() => game.IsInDungeon);
        var arrival = game.HeroPosition;

        game.Hold(Key.W, 0.3f);
        Assert.True(game.HeroPosition.Z > arrival.Z + 1);
        Assert.NotEmpty(game.Enemies);

        game.LeaveDungeon();
        Assert.Equal(Vector2.Zero, game.HeroPosition.ToPlan());
    }
}
