/*
 * Lets the bot play a dungeon quest with a given set of gear and compares the outcome with the
 * expected one. Each case builds a save from the quest to start before, the items owned and the
 * experience, so a change to combat numbers can turn a win into a loss here or the other way
 * round.
 */
using Velmora.Battle.DamageFeature.Components;
using Velmora.Game.Player.Experience;
using Velmora.Game.Player.Experience.Common.Data;
using Velmora.Playtest.Bot;
using static Velmora.Content.Ids.EquipmentIds;

namespace Velmora.Tests.Battle;

/// <summary>The balance of the dungeons, as the playtester finds it.</summary>
public sealed class PlaythroughTests
{
    private const int CryptQuest = 49;
    private const int CavernQuest = 79;
    private const int ExperienceOfTheCrypt = 216;

    [Theory]
    [InlineData(CryptQuest, 0, new[] { ShortSword, LeatherCap }, true)]
    [InlineData(CavernQuest, ExperienceOfTheCrypt, new[] { OgreClub, LeatherCap, PlateArmor, SunAmulet }, true)]
    [InlineData(CavernQuest, ExperienceOfTheCrypt, new[] { ShortSword }, false)]
    public void ADungeonIsWonWithTheGearFoundOnTheWayToIt(int quest, int experience, string[] gear, bool isWon)
    {
        using var game = HeadlessGame.Start(
            gear.Aggregate(new GameSetup().BeforeQuest(quest), (setup, item) => setup.Owning(item))
                .WithSave(ExperienceAPI.SaveKey, new PlayerExperienceSaveData { experience = experience })
        );
        var player = new Playtester(game);

        // Death has to end the run as well, since a lost one never raises the quest count. The
        // assertion then reads only that count.
        player.PlayUntil(() => player.QuestsDone > quest || game.World.Player.HasComponent<DeathTag>());

        Assert.Equal(isWon, player.QuestsDone > quest);
    }
}
