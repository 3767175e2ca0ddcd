/*
 * Checks the rules of Preferences with a storage kept in memory, whose Values show what has been
 * written and whose Failure makes writes fail. Setting a value changes only what Preferences
 * holds; a Flush followed by an engine step, or the engine's shutdown, passes it to the storage. A
 * restart is played by giving the same storage to a second engine.
 */
using Platform.Storage;

namespace Platform.Tests.Storage;

public sealed class PreferencesTests
{
    private readonly MemoryPreferenceStorage _storage = new();

    [Fact]
    public void TheThreeKindsShareOneKeySpace()
    {
        using var engine = new TestEngine();
        Preferences.SetInt("key", 3);
        Preferences.SetString("key", "three");

        // Setting the string removed the integer, so GetInt falls back to the given -1 and
        // GetFloat to 0.
        Assert.Equal(
            (-1, 0, "three"),
            (Preferences.GetInt("key", -1), Preferences.GetFloat("key"), Preferences.GetString("key"))
        );
        Assert.True(Preferences.HasKey("key"));
        Assert.False(Preferences.HasKey("other"));
    }

    [Fact]
    public void ValuesAreWrittenTogetherAfterAFlushAndOtherwiseAtQuit()
    {
        using (var engine = new TestEngine(new() { Storage = _storage }))
        {
            Preferences.SetInt("wood", 1);
            engine.Step();
            Assert.Empty(_storage.Values.Integers);

            Preferences.Flush();
            Preferences.SetInt("gold", 2);
            engine.Step();
            Preferences.SetInt("gems", 3);
            // The write happens in the step after Flush, so gold, set between the two, is
            // included. The later gems wait for the shutdown.
            Assert.Equal(["wood", "gold"], _storage.Values.Integers.Keys);
        }

        using var restarted = new TestEngine(new() { Storage = _storage });
        Assert.Equal(3, Preferences.GetInt("gems"));
    }

    [Fact]
    public void AFailedWriteIsLoggedThrownByTheNextFlushAndMadeUpFor()
    {
        using var engine = new TestEngine(new() { Storage = _storage });
        _storage.Failure = new IOException("No space left");
        Preferences.SetInt("wood", 1);
        Preferences.Flush();
        // Several steps pass, yet the failure must be logged once and not on each of them.
        engine.Step(5);
        Assert.Contains("No space left", Assert.Single(engine.TakeErrors()).Message);

        _storage.Failure = null;
        // This Flush throws the earlier failure but still lets the next step write the value. The
        // Flush at the end must then pass without throwing.
        Assert.Throws<IOException>(Preferences.Flush);
        engine.Step();

        Assert.Equal(1, _storage.Values.Integers["wood"]);
        Preferences.Flush();
    }

    [Fact]
    public void TheDeviceIdentifierBelongsToOneInstallation()
    {
        static string IdentifierOn(MemoryPreferenceStorage storage)
        {
            using var engine = new TestEngine(new() { Storage = storage });
            return DeviceIdentifier.Value;
        }

        // Each call starts and ends an engine of its own, so an equal identifier can only have
        // come from the storage.
        Assert.Equal(IdentifierOn(_storage), IdentifierOn(_storage));
        Assert.NotEqual(IdentifierOn(_storage), IdentifierOn(new()));
    }
}
