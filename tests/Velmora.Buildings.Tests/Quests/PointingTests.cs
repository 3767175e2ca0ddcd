/*
 * Plays the camera tours that show the player where a quest leads, started by a click on the quest
 * card or straight through PointingAPI. The tests start a headless game, set off a tour, advance
 * game time and then compare the camera's target, the pointer, the ghost and the input state.
 * FollowedByCamera tells what the camera looks at, and HintOfLiveQuest finds the hint entity that
 * the live quest should lead to. One further test compares the hints standing in the world with
 * the quest roster of the live quest's biome.
 */
using Platform.Cameras;
using Platform.Input;
using Platform.UI;
using Velmora.Content.Ids;
using Velmora.Content.Quests;
using Velmora.Game.Cameras.View;
using Velmora.Game.UI.Joystick;
using Velmora.MainMode.Biomes.Components;
using Velmora.MainMode.IslandChunkFeature.Components;
using Velmora.MainMode.PointingFeature;
using Velmora.MainMode.PointingFeature.Components;
using Velmora.MainMode.PointingFeature.View;
using Velmora.MainMode.Quests;

namespace Velmora.Tests.Quests;

public sealed class PointingTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATourShowsTheGhostAndLocksInputUntilTheCameraIsBack(bool isHeroAtThePrice)
    {
        using var game = HeadlessGame.Start(new GameSetup().AtQuest(3));
        if (isHeroAtThePrice)
            game.PutHeroAtChunk(ChunkIds.Grove);
        else
            game.PutHeroOnEmptyGround();
        game.Advance(0.5f);
        var hint = HintOfLiveQuest(game);
        var ghost = hint.GetComponent<QuestHintIslandChunkGhost>().objects.Single();
        // Null in the case without the hero at the chunk. Both later checks are written so that
        // null compares as false, which means the price is only judged when he stands there.
        var price = isHeroAtThePrice
            ? game.ChunkEntity(ChunkIds.Grove).GetComponent<ChunkPriceUIAccessor>().value
            : null;
        var stoodAt = game.HeroPosition;

        game.Click(game.QuestCard.Button);
        game.Advance(0.2f);
        // The key goes down in mid-tour. The hero has to end within 0.05 of stoodAt, which shows
        // that input does not reach him.
        game.Hold(Key.S, 1);
        Assert.Same(hint.Transform, FollowedByCamera(game));
        Assert.Equal(
            hint.GetComponent<QuestHint>().pointerTarget.Position,
            Stage.Find<PointerView>()!.SceneObject.Position
        );
        Assert.True(ghost.IsActive);
        Assert.False(game.QuestCard.Button.IsReachable || price?.SceneObject.IsActive == true);
        Assert.True(Vector3.Distance(stoodAt, game.HeroPosition) < 0.05f);

        // The card's button becoming reachable again marks the end of the tour, so the state
        // checked below is the one the player gets back.
        game.AdvanceUntil(() => game.QuestCard.Button.IsReachable);
        Assert.Same(game.Hero.Transform, FollowedByCamera(game));
        Assert.False(Stage.Find<PointerView>()!.SceneObject.IsActive);
        Assert.False(ghost.IsActive || price?.SceneObject.IsActive == false);
        Assert.True(game.Get<JoystickController>().IsEnabled);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ATourWhoseTargetGoesStillEnds(float goesAfter)
    {
        using var game = HeadlessGame.Start();
        var (target, hasEnded) = (new SceneObject("Target").Spawn(), false);

        game.World.GetAPI<PointingAPI, PointingModule>().PointTarget(target, () => hasEnded = true);
        // With 0 the target is destroyed before any game time has been asked for, with 1 it goes a
        // second into the tour. The callback has to run in both cases, or whoever asked for the
        // tour would wait for good.
        game.Advance(goesAfter);
        target.Destroy();
        game.AdvanceUntil(() => hasEnded);

        Assert.True(UserInterface.IsGamePointerOn);
        Assert.Same(game.Hero.Transform, FollowedByCamera(game));
    }

    [Fact]
    public void WhileTheHeroIsBetweenBiomesATourEndsAtOnce()
    {
        using var game = HeadlessGame.Start();
        var hasEnded = false;
        // Without PlayerModule there is no hero to come back to. The callback must run inside
        // PointTarget itself, as no time is advanced before the check.
        game.World.DeactivateModule<PlayerModule>();

        game.World.GetAPI<PointingAPI, PointingModule>().PointTarget(HintOfLiveQuest(game), () => hasEnded = true);
        Assert.True(hasEnded);

        game.Advance(1);
        Assert.True(UserInterface.IsGamePointerOn);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(58)]
    public void EveryQuestOfABiomeHasAHintThere(int number)
    {
        using var game = HeadlessGame.Start(new GameSetup().WithQuest(number));
        var biome = game.World.LiveQuest.GetComponent<BiomeLink>();

        // The hints are sorted by id while the roster keeps its own order, so this also needs the
        // biome's quests to stand in id order in the roster.
        Assert.Equal(
            QuestsContent
                .Roster()
                .Quests.Where(quest => quest.Prototype.GetPrototypeComponent<BiomeLink>().Equals(biome))
                .Select(quest => quest.Id),
            game.Entities<QuestHint>().Select(hint => hint.GetComponent<QuestHint>().questId).Order()
        );
    }

    [Fact]
    public void AQuestInAnotherBiomePointsAtTheGateIntoIt()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithQuest(56, progress: 1));
        // Stripping the authored entrances leaves the gate made below as the one candidate,
        // whatever the map holds.
        foreach (var authored in game.Entities<BiomeEntrance>())
            authored.RemoveComponent<BiomeEntrance>();
        var gate = new SceneObject("Gate", new Vector3(0, 0, 50)).Spawn();
        game.World.NewEntity()
            .AddComponent(new BiomeEntrance { biomeId = BiomeIds.Frost })
            .AddComponent(new TransformComponent(gate));

        game.Click(game.QuestCard.Button);
        game.Advance(0.5f);

        Assert.Same(gate, FollowedByCamera(game));
    }

    /// <summary>
    /// Single throws unless exactly one virtual camera is running under the stack.
    /// </summary>
    internal static SceneObject? FollowedByCamera(HeadlessGame game) =>
        game.Get<CameraStack>()
            .SceneObject.FindAllInChildren<VirtualCamera>()
            .Single(camera => camera.IsRunning)
            .Follow;

    /// <summary>
    /// Throws when the live quest has no hint in the world, or more than one.
    /// </summary>
    private static Entity HintOfLiveQuest(HeadlessGame game) =>
        game.Entities<QuestHint>()
            .Single(hint => hint.GetComponent<QuestHint>().questId == game.World.LiveQuest.QuestId);
}
