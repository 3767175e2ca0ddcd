/*
 * Prints one line of figures for the same stretch of play, measured twice. The headless half plays
 * up to a fixed quest, writes the save to a temporary file and times the quest after it. It must
 * run first, because the window half, started as a child process, loads that file and plays the
 * same quest while drawing some frames. The child prints its figures, and the parent joins them to
 * its own.
 */
using System.Diagnostics;
using Platform.Storage;
using Velmora.Desktop;
using Velmora.Desktop.Windowing;
using Velmora.Playtest.Bot;
using Velmora.Playtest.Harness;

namespace Velmora.Playtest.Modes;

/// <summary>
/// Measures the busiest island with the hero at work: first headless, then in the real window. The window gets a process
/// of its own, so that its start and its memory owe nothing to the play before.
/// </summary>
internal static class BenchMode
{
    public const string WindowHalf = "bench-window";

    /// <summary>So many quests are played before the measuring, which covers the next.</summary>
    private const int QuestsBefore = 54;
    private const int IdleFrames = 600;
    private const int DrawnFrames = 100;
    /// <summary>
    /// Only every 20th frame is drawn, so 100 pictures spread over 2000 frames of the quest.
    /// </summary>
    private const int StepsPerDrawnFrame = 20;

    public static void Run()
    {
        var saveFile = Path.GetTempFileName();
        try
        {
            var headless = MeasureHeadless(saveFile);
            Console.WriteLine($"{headless} {MeasureInAnotherProcess(saveFile)}");
        }
        finally
        {
            File.Delete(saveFile);
        }
    }

    public static void RunInWindow(string saveFile)
    {
        // Started as the game starts, beside the build rather than in the player's folder.
        WarmStart.Begin(AppContext.BaseDirectory, WindowHalf);
        using var process = Process.GetCurrentProcess();
        using var window = new GameWindow(new WindowOptions { IsPaced = false });
        using var game = HeadlessGame.Start(
            GameSetup.From(System.Text.Json.JsonSerializer.Deserialize<PreferenceValues>(File.ReadAllText(saveFile))!)
        );
        window.Draw();
        // Runs from the creation of the process to the end of the first drawing, so it covers the
        // runtime's start and the loading of the save as well.
        var start = DateTime.Now - process.StartTime;

        List<FrameStatistics> frames = [];
        game.Stepped += () =>
        {
            if (frames.Count < DrawnFrames && Time.Frame % StepsPerDrawnFrame == 0)
                frames.Add(window.Draw());
        };
        // The save already holds the first 54 quests, so only the 55th is played here.
        new Playtester(game).PlayQuests(QuestsBefore + 1);

        // A Process object caches its figures; without the refresh the peak memory could be an
        // earlier one.
        process.Refresh();
        Console.WriteLine(
            $"frame_ms={Percentile(frames.Select(frame => frame.Duration.TotalMilliseconds), 50):0.0} "
                + $"draw_calls={Percentile(frames.Select(frame => frame.DrawCalls), 50)} "
                + $"triangles={Percentile(frames.Select(frame => frame.Triangles), 50)} "
                + $"start_s={start.TotalSeconds:0.00} memory_mb={process.PeakWorkingSet64 >> 20}"
        );
    }

    private static string MeasureHeadless(string saveFile)
    {
        using var game = HeadlessGame.Start();
        var player = new Playtester(game);
        player.PlayQuests(QuestsBefore);
        // The restart makes this half go on from a loaded save, as the window half does.
        File.WriteAllText(saveFile, System.Text.Json.JsonSerializer.Serialize(game.SaveAndRestart()));

        List<double> costs = [];
        game.Stepped += NoteCost;
        player.PlayQuests(QuestsBefore + 1);
        // Taken off before the idle frames, whose byte counts would otherwise include the growth
        // of the cost list.
        game.Stepped -= NoteCost;

        // This query is lazy: the idle frames run only when Percentile reads it in the line below.
        var idleBytes = Enumerable.Range(0, IdleFrames).Select(_ => BytesOfOneFrame(game));
        return $"logic_ms={Percentile(costs, 50):0.000} logic_p99_ms={Percentile(costs, 99):0.00} idle_bytes={Percentile(idleBytes, 50)}";

        void NoteCost() => costs.Add(game.LastFrameCost.TotalMilliseconds);
    }

    private static long BytesOfOneFrame(HeadlessGame game)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static string MeasureInAnotherProcess(string saveFile)
    {
        var program = Path.Combine(AppContext.BaseDirectory, typeof(BenchMode).Assembly.GetName().Name!);
        using var child = Process.Start(
            new ProcessStartInfo(program, [WindowHalf, saveFile]) { RedirectStandardOutput = true }
        )!;
        // The output is read before the wait, since a child that fills the pipe would block while
        // its parent waited for it to exit.
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return child.ExitCode == 0
            ? output.TrimEnd().Split('\n')[^1]
            : throw new PlaytestException("The measuring in the window failed.");
    }

    /// <summary>
    /// Takes the sample at that share of the sorted list, without averaging: 600 samples at 50 give
    /// index 300. It needs at least one sample and a percent below 100.
    /// </summary>
    private static T Percentile<T>(IEnumerable<T> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        return sorted[sorted.Count * percent / 100];
    }
}
