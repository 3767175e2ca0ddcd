using System.Diagnostics;
using Velmora.Playtest.Bot;
using Velmora.Playtest.Harness;

namespace Velmora.Playtest.Modes;

/// <summary>
/// Plays a new game along the quest chain, and reports how long each quest took and the hero's level after it. On saves
/// in a folder it plays on from where they stand, and first reports what the run before lost if it was killed.
/// </summary>
internal static class PlayMode
{
    public static void Run(Options options)
    {
        var wallTime = Stopwatch.StartNew();
        var folder = options.Text("--saves");
        using var disk = folder is null ? null : SavesOnDisk.Open(folder);
        SaveJournal? journal = null;
        using var game = HeadlessGame.Start(
            new GameSetup
            {
                Seed = options.Number("--seed") ?? 1,
                PlaysOpeningScene = true,
                OtherStorage = disk,
            },
            booted: game =>
            {
                if (folder is not null)
                    journal = Resume(folder, game, disk!);
            }
        );
        using var _ = journal;
        var player = new Playtester(game) { RestartEvery = options.Number("--restart-every") };
        if (folder is not null)
            Console.WriteLine($"playing on after {player.QuestsDone} quests");
        player.QuestDone += (quest, seconds) =>
            Console.WriteLine($"{quest.Id} {seconds, 5:0} s {game.Seconds / 60, 6:0.0} min  level {game.Level}");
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

    /// <exception cref="PlaytestException">The run before lost more than its saves allow.</exception>
    private static SaveJournal Resume(string folder, HeadlessGame game, SavesOnDisk disk)
    {
        // A kill leaves no time for a summary, so every error shows as it comes.
        Log.Written += entry =>
        {
            if (entry.IsError)
                Console.WriteLine($"error: {entry}");
        };
        if (SaveJournal.ReadLoss(folder, disk.Restored) is var (lost, bound, key))
        {
            Console.WriteLine($"lost {lost:0.000} s of play, {bound:0.###} s at most");
            // The last frame of a killed run may have gone unnoted.
            if (lost > bound + HeadlessGame.FrameSeconds)
                throw new PlaytestException(
                    $"The run before lost {lost:0.000} s of play of '{key}', more than {bound} s."
                );
        }

        return SaveJournal.Begin(folder, game, disk.Restored);
    }
}
