using Platform.Storage;
using Xunit;

namespace Velmora.Tests.Support;

/// <summary>
/// Saved games from the end of each act, as the desktop game kept them on disk. They are never made again: a game
/// that no longer reads one has broken a player's save.
/// </summary>
/// <remarks>Made by <c>play --saves FOLDER --quests N</c>, with N the last quest of the act, from a new game.</remarks>
internal static class SaveFixtures
{
    /// <summary>The file of each act, with the number of quests done by its end.</summary>
    public static readonly TheoryData<string, int> Acts = new()
    {
        { "act-1.json", 24 },
        { "act-2.json", 42 },
        { "act-3.json", 56 },
        { "act-4.json", 80 },
    };

    /// <summary>Reads a fixture the way the game reads its store at start.</summary>
    public static PreferenceValues Load(string name)
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            File.Copy(
                Path.Combine(AppContext.BaseDirectory, "Fixtures", name),
                Path.Combine(folder, "preferences.json")
            );
            using var storage = FilePreferenceStorage.TryOpen(folder, out _)!;
            return storage.Load();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
