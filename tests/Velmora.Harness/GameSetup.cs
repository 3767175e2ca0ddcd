using Platform.Assets;
using Platform.Storage;
using Velmora.Content.StandIns;

namespace Velmora.Playtest.Harness;

/// <summary>What a <see cref="HeadlessGame"/> is booted with, at its start and at every restart.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>The saved game; empty unless it is filled before the start.</summary>
    public MemoryPreferenceStorage Storage { get; init; } = new();

    /// <summary>A saved game kept elsewhere, such as on disk, that the game plays on in place of <see cref="Storage"/>.</summary>
    public IPreferenceStorage? OtherStorage { get; init; }

    public ManualClock Clock { get; init; } = new();

    /// <summary>How the providers answer, and what they have been told.</summary>
    public StandInSetup StandIns { get; init; } = new();

    /// <summary>Whether a new game begins as a player's does. Otherwise the opening scene is saved as seen.</summary>
    public bool PlaysOpeningScene { get; init; }

    /// <summary>Changes the game's content for this run.</summary>
    public Action<AssetCatalog>? Content { get; init; }

    /// <summary>Changes any other option of the engine.</summary>
    public Func<EngineOptions, EngineOptions>? Options { get; init; }

    /// <summary>A start from a whole saved game.</summary>
    public static GameSetup From(PreferenceValues saved) => new() { Storage = new() { Values = saved } };

    /// <summary>Puts a value into the saved game: JSON text as it stands, anything else written as JSON.</summary>
    public GameSetup WithSave(string key, object value)
    {
        Storage.Values.Strings[key] = value as string ?? Json.Write(value);
        return this;
    }
}
