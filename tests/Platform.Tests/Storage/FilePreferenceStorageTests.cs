using Platform.Storage;

namespace Platform.Tests.Storage;

public sealed class FilePreferenceStorageTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void QuittingWaitsForTheLastOfManyFlushes()
    {
        Play(engine =>
        {
            Preferences.SetString("name", "Иван \"the\"\nBold");
            Preferences.SetFloat("time", 0.1f);
            for (var wood = 1; wood <= 200; wood++)
            {
                Preferences.SetInt("wood", wood);
                Preferences.Flush();
                engine.Step();
            }
        });
        File.WriteAllText(PathOf("preferences.tmp"), "what a killed process left behi");

        Play(_ =>
            Assert.Equal(
                (200, 0.1f, "Иван \"the\"\nBold"),
                (Preferences.GetInt("wood"), Preferences.GetFloat("time"), Preferences.GetString("name"))
            )
        );
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("\0\0\0\0")]
    [InlineData("""{"Integers":{"wood":2},"Flo""")]
    public void AnUnreadableFileIsSetAsideEachTimeAndTheLastGoodCopyUsed(string damage)
    {
        Play(_ => Preferences.SetInt("wood", 1));
        Play(_ => Preferences.SetInt("wood", 2));

        foreach (var number in (int[])[1, 2])
        {
            File.WriteAllText(PathOf("preferences.json"), damage);
            Play(engine =>
            {
                Assert.Single(engine.TakeErrors());
                Assert.Equal(1, Preferences.GetInt("wood"));
                Preferences.SetInt("wood", 3);
            });
            Assert.Equal(damage, File.ReadAllText(PathOf($"preferences.json.unreadable-{number}")));
        }

        Play(_ => Assert.Equal(3, Preferences.GetInt("wood")));
    }

    [Fact]
    public void AWriteThatFailsIsLoggedAndLeavesTheFileAsItWas()
    {
        Play(_ => Preferences.SetInt("wood", 1));
        Directory.CreateDirectory(PathOf("preferences.tmp"));

        Play(engine =>
        {
            Preferences.SetInt("wood", 2);
            Engine.Shutdown();
            Assert.Single(engine.TakeErrors());
        });

        Play(_ => Assert.Equal(1, Preferences.GetInt("wood")));
    }

    [Fact]
    public void ASecondCopyIsTurnedAway() => Play(_ => Assert.Null(FilePreferenceStorage.TryOpen(_folder)));

    private string PathOf(string name) => Path.Combine(_folder, name);

    private void Play(Action<TestEngine> play)
    {
        using var storage = FilePreferenceStorage.TryOpen(_folder);
        Assert.NotNull(storage);
        using var engine = new TestEngine(new() { Storage = storage });
        play(engine);
    }
}
