using Platform.Storage;
using Velmora.Playtest.Harness;

namespace Velmora.Playtest.Modes;

/// <summary>Writes saves on disk one after another until it is killed, and says after each which one has ended.</summary>
public static class WriteMode
{
    public const string Name = "writes";

    public const string CountKey = "count";

    public static void Run(string folder)
    {
        using var storage =
            FilePreferenceStorage.TryOpen(folder, out var refusal) ?? throw new PlaytestException(refusal!);
        var values = storage.Load();

        // Large enough that a write takes a while, so that a kill can land inside it.
        values.Strings["padding"] = new string('w', FilePreferenceStorage.MostBytes / 4);
        for (var count = values.Integers.GetValueOrDefault(CountKey) + 1; ; count++)
        {
            values.Integers[CountKey] = count;
            storage.WriteAsync(values).GetAwaiter().GetResult();
            Console.WriteLine(count);
        }
    }
}
