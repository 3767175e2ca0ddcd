/*
 * Lets a bot play the real game to judge whether dungeons can be won with given gear, and checks
 * some of the bot's own decisions. A GameSetup fixes the seed, quest, experience and belongings,
 * and a Playtester then plays until a condition holds. Wins turns one such game into a yes or no,
 * and the balance test takes the majority over several seeds.
 */
using Velmora.Battle.AltarsFeature.Components;
using Velmora.Battle.DamageFeature.Components;
using Velmora.Content.Ids;
using Velmora.Game.Equipment.Data;
using Velmora.Playtest.Bot;
using static Velmora.Content.Ids.EquipmentIds;

namespace Velmora.Tests.Battle;

/// <summary>The balance of the dungeons, as the playtester finds it.</summary>
public sealed class PlaythroughTests
{
    private const int CryptQuest = 49;
    private const int CavernQuest = 79;
    private const int ExperienceOfTheCrypt = 256;
    /// <summary>
    /// Offset of the dungeon in the world; places in the drawn map are added to it.
    /// </summary>
    private static readonly Vector3 DungeonOrigin = new(900, 0, 0);

    // A fight turns on every roll of the dice, so one seed proves little. The seeds are played until most of them
    // have gone one way.
    private const int Seeds = 5;

    /// <summary>
    /// The last case must be lost: the cavern with only a short sword shows that the gear matters.
    /// </summary>
    [Theory]
    [InlineData(CryptQuest, 0, new[] { ShortSword, LeatherCap }, true)]
    [InlineData(CavernQuest, ExperienceOfTheCrypt, new[] { OgreClub, LeatherCap, PlateArmor, SunAmulet }, true)]
    [InlineData(CavernQuest, ExperienceOfTheCrypt, new[] { ShortSword }, false)]
    public void ADungeonIsWonOnMostSeedsWithTheGearFoundOnTheWayToIt(
        int quest,
        int experience,
        string[] gear,
        bool isWon
    )
    {
        var (wins, losses) = (0, 0);
        // Seeds / 2 is 2 in whole numbers, so play stops at three wins or three losses, after
        // three to five games. An odd number of seeds rules out a draw.
        for (var seed = 1; Math.Max(wins, losses) <= Seeds / 2; seed++)
        {
            // A new setup is built for each seed, and Aggregate adds the gear to it piece by
            // piece.
            var setup = gear.Aggregate(new GameSetup { Seed = seed }.BeforeQuest(quest), (so, item) => so.Owning(item));
            if (Wins(setup.WithExperience(experience), quest))
                wins++;
            else
                losses++;
        }

        Assert.Equal(isWon, wins > losses);
    }

    [Fact]
    public void PlaytesterUpgradesWhatHeWearsBeforeADungeonButKeepsAPurse()
    {
        var setup = new GameSetup()
            .BeforeQuest(CavernQuest)
            .Wearing(OgreClub)
            .Owning(LeatherCap)
            .WithMaterials(EquipmentType.WeaponMelee, 3)
            .WithMaterials(EquipmentType.Helmet, 1)
            .WithExperience(ExperienceOfTheCrypt);
        using var game = HeadlessGame.Start(setup);
        game.Give(ValuableIds.Gold, 240);
        var player = new Playtester(game);

        player.PlayUntil(() => game.IsInDungeon);

        Assert.Equal([(OgreClub, 3), (LeatherCap, 2)], game.OwnedItems.Select(item => (item.id, item.level)));
        // Of the 240 gold given, 140 went into upgrades and the rest was kept.
        Assert.Equal(100, game.CountOf(ValuableIds.Gold));
    }

    [Fact]
    public void PlaytesterWalksOnToAnAltarFromTheCornerOfACorridorThatHeBrushedPast()
    {
        using var game = HeadlessGame.Start();
        // The closing quotes set the margin that is cut from every row, so the four spaces before
        // the corridor belong to the map. Shifting the rows would move the corridor.
        game.EnterDungeon(
            DungeonVisits.Arena(
                """
                o.....A
                .......
                    ..
                    ..
                    ..
                o......o
                @.......
                """
            )
        );
        var altar = game.Entities<AltarChargedTag>().Single();
        // Just inside the margin that the way keeps from the corridor's east wall.
        game.PutHero(DungeonOrigin + new Vector3(10.518f, 0, 2.511f));
        // Losing 60% of his health gives him a reason to seek the altar.
        game.Hurt(game.Hero, game.Hero.Health.max * 0.6f);
        var player = new Playtester(game);
        var end = game.Seconds + 30;

        // The time limit ends the game if he gets stuck. Full health afterwards tells a used altar
        // from a run that timed out.
        player.PlayUntil(() => !altar.HasComponent<AltarChargedTag>() || game.Seconds > end);

        Assert.Equal(game.Hero.Health.max, game.Hero.Health.current);
    }

    private static bool Wins(GameSetup setup, int quest)
    {
        using var game = HeadlessGame.Start(setup);
        var player = new Playtester(game);
        // A dead hero ends the game too, since the quest might then never be finished. The quest
        // count alone decides the result, so a death before it rises is a loss.
        player.PlayUntil(() => player.QuestsDone > quest || game.World.Player.HasComponent<DeathTag>());
        return player.QuestsDone > quest;
    }
}
