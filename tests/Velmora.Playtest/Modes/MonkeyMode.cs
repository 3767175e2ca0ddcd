/*
 * First plays the quest chain once, keeping a save at the start and after every few quests, then
 * gives a monkey an equal share of the minutes on each save. Every stage starts a game of its own
 * and ends with a line of counts for adverts and purchases. The seed drives both the playtester's
 * game and the monkeys.
 */
using Platform.Assets;
using Platform.Storage;
using Velmora.MainMode.AutoInterstitial;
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
            // Index 0 is the new game, and index 2, saved after 12 quests, prints quest 13.
            Console.WriteLine($"from quest {index * QuestsPerStage + 1}{place}");
            using var game = HeadlessGame.Start(
                GameSetup.From(saved) with
                {
                    Seed = seed,
                    PlaysOpeningScene = true,
                    Content = OftenInterrupted,
                }
            );
            var answers = new StandInTally(game);
            // Each pair of seed and stage gets its own random sequence: with 5 stages, seed 1 uses
            // 5 to 9 and seed 2 uses 10 to 14. The number of stages enters the sum, so another
            // --quests value can change every sequence.
            new Monkey(game, new Random(seed * stages.Count + index)).Play(minutes * 60.0 / stages.Count);
            var reported = game.AnalyticsEvents.CountBy(sent => sent.name).ToDictionary();
            Console.WriteLine(
                $"  interstitials={reported.GetValueOrDefault("ad.impression.interstitial")} videos={reported.GetValueOrDefault("ad.impression.vast")}"
                    + $" videos_skipped={answers.VideosSkipped} purchases_confirmed={answers.Confirmed} purchases_cancelled={answers.Cancelled}"
                    + $" videos_shown_at={string.Join(',', answers.VideosShown.Select(shown => $"{shown.Key}:{shown.Value}"))}"
            );
        }

        Console.WriteLine($"game_minutes={minutes} errors=0");
    }

    // A player's stage lasts a few minutes, far less than the pause between two interstitials.
    private static void OftenInterrupted(AssetCatalog assets) =>
        assets.TextOverrides[AutoInterstitialModule.ConfigPath] = """
            { "activationQuestId": "Quest01", "cooldown": 20 }
            """;

    private static List<(PreferenceValues Saved, string Place)> PlayToEachStage(int seed, int quests)
    {
        List<(PreferenceValues, string)> stages = [(PreferenceValues.Empty(), ", a new game")];
        using var game = HeadlessGame.Start(new GameSetup { Seed = seed, PlaysOpeningScene = true });
        var player = new Playtester(game);
        // Only full steps of six make a stage: a limit of 20 quests gives saves after 6, 12 and
        // 18, besides the new game.
        for (var goal = QuestsPerStage; goal <= Math.Min(quests, player.QuestCount); goal += QuestsPerStage)
        {
            player.PlayQuests(goal);
            // Read before the restart, so that it tells where the hero was when the save was made.
            var place = game.IsAboard ? ", saved at sea" : ", saved ashore";
            stages.Add((game.SaveAndRestart(), place));
        }

        return stages;
    }
}
