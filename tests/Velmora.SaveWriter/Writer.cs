using Platform.Storage;

namespace Velmora.SaveWriter;

/// <summary>Writes saves on disk one after another until it is killed, and says after each which one has ended.</summary>
public static class Writer
{
    public const string CountKey = "count";

    /// <summary>The program beside the running assembly, as a project that references this one has it.</summary>
    public static string Program =>
        Path.Combine(
            AppContext.BaseDirectory,
            OperatingSystem.IsWindows() ? "Velmora.SaveWriter.exe" : "Velmora.SaveWriter"
        );

    public static int Main(string[] args)
    {
        if (args is not [var folder])
        {
            Console.Error.WriteLine("Usage: Velmora.SaveWriter FOLDER");
            return 2;
        }

        using var storage = FilePreferenceStorage.TryOpen(folder, out var refusal);
        if (storage is null)
        {
            Console.Error.WriteLine(refusal);
            return 1;
        }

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
