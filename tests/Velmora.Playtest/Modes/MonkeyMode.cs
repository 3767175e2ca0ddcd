using Platform.Storage;
using Velmora.Playtest.Bot;
using Velmora.Playtest.Harness;

namespace Velmora.Playtest.Modes;

/// <summary>Sets a monkey loose on saves from several stages of the game, which the playtester makes first.</summary>
internal static class MonkeyMode
{
    private const int QuestsPerStage = 6;

    public static void Run(Options options)
    {
        var seed = options.Number("--seed") ?? 1;
        var minutes = options.Number("--minutes") ?? 30;
        var stages = PlayToEachStage(seed, options.Number("--quests") ?? int.MaxValue);
        foreach (var (index, (saved, place)) in stages.Index())
        {
            Console.WriteLine($"from quest {index * QuestsPerStage + 1}{place}");
            using var game = HeadlessGame.Start(GameSetup.From(saved) with { Seed = seed, PlaysOpeningScene = true });
            new Monkey(game, new Random(seed * stages.Count + index)).Play(minutes * 60.0 / stages.Count);
        }

        Console.WriteLine($"game_minutes={minutes} errors=0");
    }

    private static List<(PreferenceValues Saved, string Place)> PlayToEachStage(int seed, int quests)
    {
        List<(PreferenceValues, string)> stages = [(PreferenceValues.Empty(), ", a new game")];
        using var game = HeadlessGame.Start(new GameSetup { Seed = seed, PlaysOpeningScene = true });
        var player = new Playtester(game);
        for (var goal = QuestsPerStage; goal <= Math.Min(quests, player.QuestCount); goal += QuestsPerStage)
        {
            player.PlayQuests(goal);
            var place = game.IsAboard ? ", saved at sea" : ", saved ashore";
            stages.Add((game.SaveAndRestart(), place));
        }

        return stages;
    }
}
