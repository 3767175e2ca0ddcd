using System.Diagnostics;
using Velmora.Playtest.Bot;
using Velmora.Playtest.Harness;

namespace Velmora.Playtest.Modes;

/// <summary>Plays a new game along the quest chain, and reports how long each quest took.</summary>
internal static class PlayMode
{
    public static void Run(Options options)
    {
        var wallTime = Stopwatch.StartNew();
        using var game = HeadlessGame.Start(
            new GameSetup { Seed = options.Number("--seed") ?? 1, PlaysOpeningScene = true }
        );
        var player = new Playtester(game) { RestartEvery = options.Number("--restart-every") };
        player.QuestDone += (quest, seconds) =>
            Console.WriteLine($"{quest.Id} {seconds, 5:0} s {game.Seconds / 60, 6:0.0} min");
        player.Began += errand =>
        {
            if (player.QuestsDone + 1 == options.Number("--trace"))
                Console.WriteLine($"  {game.Seconds:0.0} s: {errand.Subject}; {player.Situation}");
        };

        player.PlayQuests(options.Number("--quests") ?? int.MaxValue);

        var speed = game.Seconds / wallTime.Elapsed.TotalSeconds;
        Console.WriteLine(
            $"quests={player.QuestsDone} game_minutes={game.Seconds / 60:0.0} speed={speed:0.0} errors={game.Errors.Count}"
        );
    }
}
