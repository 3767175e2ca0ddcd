/*
 * Picks a playtest mode from the first command-line word and hands it the remaining words as
 * checked options. A mode that returns gives exit code 0, a PlaytestException prints its message
 * and gives 1, and a UsageException prints its message above the usage text and gives 2.
 */
using System.Globalization;
using Velmora.Playtest;
using Velmora.Playtest.Harness;
using Velmora.Playtest.Modes;

const string Usage = """
    Usage: play [--seed N] [--quests N] [--restart-every SECONDS] [--trace QUEST] [--saves FOLDER]
           monkey [--seed N] [--quests N] [--minutes N]
           tour DIR [--quests N] [--width N] [--height N] [--language English|Russian]
           bench
    """;

// Set before a mode runs, because Options parses numbers with the current culture.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
try
{
    switch (args)
    {
        case ["play", .. var options]:
            PlayMode.Run(new Options(options, "--seed", "--quests", "--restart-every", "--trace", "--saves"));
            return 0;
        case ["monkey", .. var options]:
            MonkeyMode.Run(new Options(options, "--seed", "--quests", "--minutes"));
            return 0;
        case ["tour", var folder, .. var options]:
            TourMode.Run(folder, new Options(options, "--quests", "--width", "--height", "--language"));
            return 0;
        case ["bench"]:
            BenchMode.Run();
            return 0;
        // Takes exactly one more word, the save file, and is left out of the usage text.
        case [BenchMode.WindowHalf, var saveFile]:
            BenchMode.RunInWindow(saveFile);
            return 0;
        default:
            throw new UsageException("Name a mode.");
    }
}
catch (UsageException wrongUse)
{
    Console.Error.WriteLine($"{wrongUse.Message}{Environment.NewLine}{Usage}");
    return 2;
}
catch (PlaytestException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
