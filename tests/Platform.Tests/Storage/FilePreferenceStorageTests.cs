/*
 * Runs the preference storage against real files in a temporary folder, mostly as a series of play
 * sessions. Play opens the storage, runs one session in a test engine and shuts both down, so what
 * one session saved is what the next one loads. Between sessions the tests damage, replace or
 * block the main, backup, temporary and lock files. They then check which values survive, what is
 * reported and which files remain.
 */
using Platform.Storage;

namespace Platform.Tests.Storage;

public sealed class FilePreferenceStorageTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so no two cases share a folder.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void QuittingWaitsForTheLastOfManyFlushes()
    {
        Play(engine =>
        {
            Preferences.SetString("name", "Иван \"the\"\nBold");
            Preferences.SetFloat("time", 0.1f);
            // Flushes come faster than a disk may follow. The next session must still see 200, the
            // last value, so shutting down has to wait for the final write.
            for (var wood = 1; wood <= 200; wood++)
            {
                Preferences.SetInt("wood", wood);
                Preferences.Flush();
                engine.Step();
            }
        });
        // A cut-off temporary file must not be taken for saved data by the next session.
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
        // The second session moves the first one's file to the backup, leaving 2 in the main file
        // and 1 in the backup.
        Play(_ => Preferences.SetInt("wood", 2));

        foreach (var number in (int[])[1, 2])
        {
            File.WriteAllText(PathOf("preferences.json"), damage);
            Play(engine =>
            {
                Assert.Single(engine.TakeErrors());
                // Both rounds expect 1, although the first round saves 3: the damaged main file
                // must not replace the good backup when that save is made.
                Assert.Equal(1, Preferences.GetInt("wood"));
                Preferences.SetInt("wood", 3);
            });
            // The number goes up with each damaged file, so the second does not overwrite the
            // first.
            Assert.Equal(damage, File.ReadAllText(PathOf($"preferences.json.unreadable-{number}")));
        }

        Play(_ => Assert.Equal(3, Preferences.GetInt("wood")));
    }

    [Fact]
    public void AWriteThatFailsIsLoggedAndLeavesTheFileAsItWas()
    {
        Play(_ => Preferences.SetInt("wood", 1));

        Play(engine =>
        {
            Preferences.SetInt("wood", 2);
            // The text alone has as many characters as the file may have bytes, so the JSON around
            // it takes the file over the bound.
            Preferences.SetString("name", new string('x', FilePreferenceStorage.MostBytes));
            // Shutting down inside the session makes the final write happen now, while its error
            // and failure can still be examined.
            Engine.Shutdown();
            Assert.Single(engine.TakeErrors());
            Assert.Equal(WriteFailure.TooLarge, WriteFailures.Of(Preferences.LastWriteFailure!));
        });

        // Values are written together, so the oversized name also keeps the new wood value out of
        // the file.
        Play(_ => Assert.Equal(1, Preferences.GetInt("wood")));
    }

    [Fact]
    public void FoldersWhereTheTemporaryAndBackupFilesGoStopNoWrite()
    {
        // Folders under these names mean that no file can be created or replaced there, yet the
        // save has to succeed.
        Directory.CreateDirectory(PathOf("preferences.tmp"));
        Directory.CreateDirectory(PathOf("preferences.backup.json"));

        Play(engine =>
        {
            Preferences.SetInt("wood", 1);
            Engine.Shutdown();
            // This value is set after the shutdown has made its last write, so the next session
            // still reads 1.
            Preferences.SetInt("wood", 2);
            Assert.Null(Preferences.LastWriteFailure);
        });

        Play(_ => Assert.Equal(1, Preferences.GetInt("wood")));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void AFileOverTheBoundIsUnreadableAndOneAtItReads(int extraBytes, bool isRead)
    {
        Play(_ => Preferences.SetString("name", "backup"));
        Play(_ => Preferences.SetString("name", "main"));
        // All characters in the frame are ASCII, so its length is also its size in bytes. The name
        // fills the rest: with 0 extra bytes the file is exactly MostBytes long, with 1 it is one
        // byte over.
        var frame = """{"Integers":{},"Floats":{},"Strings":{"name":""}}""".Length;
        var name = new string('n', FilePreferenceStorage.MostBytes - frame + extraBytes);
        File.WriteAllText(
            PathOf("preferences.json"),
            $$$"""{"Integers":{},"Floats":{},"Strings":{"name":"{{{name}}}"}}"""
        );

        Play(engine =>
        {
            Assert.Equal(isRead ? name : "backup", Preferences.GetString("name"));
            Assert.Equal(isRead ? 0 : 1, engine.TakeErrors().Count);
        });
    }

    [Fact]
    public void ADamagedValueJustUnderTheBoundIsKeptInAFileOfItsOwnAndSavingGoesOn()
    {
        // Its quotes double when kept as text, which would take the file over the bound at every write.
        var damaged = $"[{string.Join(",", Enumerable.Repeat("\"x\"", 200_000))}]";
        File.WriteAllText(
            PathOf("preferences.json"),
            $$$"""{"Integers":{"gems":{{{damaged}}}},"Floats":{},"Strings":{}}"""
        );

        Play(engine =>
        {
            // Takes away the report of the damaged value, which is not what this test checks.
            engine.TakeErrors();
            Preferences.SetInt("wood", 1);
        });

        Play(engine =>
        {
            // The damaged value has left the main file by now, so a second session finds nothing
            // to report.
            Assert.Empty(engine.TakeErrors());
            Assert.Equal(1, Preferences.GetInt("wood"));
        });
        Assert.Equal(damaged, File.ReadAllText(PathOf("preferences.gems.corrupt.txt")));
    }

    [Fact]
    public void AValueTheMainFileLostOrHoldsDamagedIsTakenFromTheBackupAndTheBackupKeptUntilItIsWritten()
    {
        Play(_ =>
        {
            Preferences.SetInt("wood", 1);
            Preferences.SetString("name", "Bram");
        });
        // This session's save turns the first session's file into the backup, which therefore
        // holds wood and name but no stone.
        Play(_ => Preferences.SetInt("stone", 2));
        var backup = File.ReadAllText(PathOf("preferences.backup.json"));
        // The new main file has a wood that is not a number and no name at all, so both the
        // damaged and the lost case arise in one load.
        File.WriteAllText(
            PathOf("preferences.json"),
            """{"Integers":{"wood":"oak","stone":2},"Floats":{},"Strings":{}}"""
        );

        Play(engine =>
        {
            Assert.Contains("'wood'", Assert.Single(engine.TakeErrors()).Message);
            Assert.Equal(
                (1, "Bram", 2),
                (Preferences.GetInt("wood"), Preferences.GetString("name"), Preferences.GetInt("stone"))
            );
            Assert.Equal("\"oak\"", Preferences.GetString("wood.corrupt"));
            // The flag tells that the backup supplied the value, and the last item is the key that
            // keeps the damaged text. The name was missing, not damaged, so it has no such key.
            Assert.Equal([new("wood", true, "wood.corrupt"), new("name", true, null)], Preferences.Damage);
            Preferences.SetInt("stone", 3);
        });
        // The main file that was just replaced lacked good copies of both values, so it must not
        // have become the backup.
        Assert.Contains("\"wood\":1", File.ReadAllText(PathOf("preferences.backup.json")));
        Assert.Contains("\"name\":\"Bram\"", File.ReadAllText(PathOf("preferences.backup.json")));

        Play(_ =>
        {
            Assert.Equal(
                (1, "Bram", 3),
                (Preferences.GetInt("wood"), Preferences.GetString("name"), Preferences.GetInt("stone"))
            );
            Assert.Empty(Preferences.Damage);
        });
    }

    [Fact]
    public void AValueNeitherFileCanReadIsKeptAsideAndReportedOnceEvenIfNothingIsWritten()
    {
        // There is no backup here, and a list cannot be read as an integer, so the value cannot be
        // recovered.
        File.WriteAllText(PathOf("preferences.json"), """{"Integers":{"gems":[3]},"Floats":{},"Strings":{}}""");

        Play(engine =>
        {
            Assert.Single(engine.TakeErrors());
            Assert.Equal([new("gems", false, "gems.corrupt")], Preferences.Damage);
        });

        Play(_ =>
        {
            // The first session set nothing, yet its findings were saved. Otherwise the same
            // damage would be reported again here.
            Assert.Empty(Preferences.Damage);
            Assert.Equal("[3]", Preferences.GetString("gems.corrupt"));
        });
    }

    [Fact]
    public void TheBackupStaysWhileItMayHoldTheOnlyGoodCopyOfAValueNotYetRead()
    {
        Play(_ => Preferences.SetString("record", "good"));
        // The backup now holds "good" and the main file the later text. Both are valid strings, so
        // the storage itself cannot tell that the later one is bad.
        Play(_ => Preferences.SetString("record", "damaged, as its reader will find"));

        // Sessions that never read the record: the backup keeps its copy of it, and follows the writes in all else.
        for (var session = 0; session < 10; session++)
        {
            Play(engine =>
            {
                for (var wood = 1; wood <= 3; wood++)
                {
                    Preferences.SetInt("wood", session * 3 + wood);
                    Preferences.Flush();
                    engine.Step();
                }
            });
        }
        // Both files are put aside because the next session, run on a broken main file, would
        // change them. They are put back afterwards for the rest of the test.
        var backup = File.ReadAllText(PathOf("preferences.backup.json"));
        File.Copy(PathOf("preferences.json"), PathOf("main"));
        File.WriteAllText(PathOf("preferences.json"), "{\"Integ");
        Play(engine =>
        {
            // Only the last session's latest writes are lost with the main file.
            engine.TakeErrors();
            // The last session wrote 28, 29 and 30. The backup is at least one write behind, so 30
            // was only in the main file.
            Assert.InRange(Preferences.GetInt("wood"), 28, 29);
            Assert.Equal("good", Preferences.GetString("record"));
        });
        File.Move(PathOf("main"), PathOf("preferences.json"), overwrite: true);
        File.WriteAllText(PathOf("preferences.backup.json"), backup);

        Play(_ =>
        {
            // Read as the save service reads it: found damaged only after it was read.
            Assert.NotEqual("good", Preferences.GetString("record"));
            Assert.True(Preferences.TryGetBackupString("record", out var good));
            Assert.Equal("good", good);
            Preferences.RestoreFromBackup("record");
            Assert.Equal("good", Preferences.GetString("record"));
            Preferences.SetInt("wood", 31);
        });
        // The main file read at the start of this session still had the bad record, so the backup
        // must keep its good copy through this save as well.
        Assert.Contains("\"record\":\"good\"", File.ReadAllText(PathOf("preferences.backup.json")));

        // The main file holds the restored copy now, and it reads as good: the backup may follow the writes again.
        Play(_ =>
        {
            Assert.Equal(("good", 31), (Preferences.GetString("record"), Preferences.GetInt("wood")));
            Preferences.SetInt("wood", 32);
        });
        // The backup trails the main file by one write again: 31 here, 32 there.
        Assert.Contains("\"wood\":31", File.ReadAllText(PathOf("preferences.backup.json")));
    }

    [Fact]
    public void AFolderThatCannotBeLockedIsRefusedWithItsNameAndWhy()
    {
        // A folder in place of the lock file makes it impossible to open that file.
        Directory.CreateDirectory(PathOf("preferences.lock"));

        Assert.Null(FilePreferenceStorage.TryOpen(_folder, out var refusal));

        Assert.StartsWith($"The saved game in {_folder} cannot be locked", refusal);
        Assert.Contains("preferences.lock", refusal);
    }

    [Fact]
    public void TemporaryFilesAreTheProcessOwnAndThoseLeftByAKillAreRemoved()
    {
        File.WriteAllText(PathOf("preferences.4242-1.tmp"), "left by a killed process");

        Play(engine =>
        {
            // Opening the storage has to remove the leftover, as nothing has been written yet at
            // this point.
            Assert.Empty(Directory.EnumerateFiles(_folder, "*.tmp"));
            Preferences.SetInt("wood", 1);
            Preferences.Flush();
            engine.Step();
        });

        // A finished write leaves no temporary file, and a single write makes no backup. The lock
        // file stays after the storage is closed.
        Assert.Equal(
            ["preferences.json", "preferences.lock"],
            Directory.EnumerateFiles(_folder).Select(Path.GetFileName).Order()
        );
    }

    [Fact]
    public void AFolderDeletedWhilePlayingIsMadeAgainWithAllThatWasSaved()
    {
        // The session is set up by hand instead of through Play, because the errors returned by
        // ShutDown have to be examined before the storage closes.
        using (var storage = FilePreferenceStorage.TryOpen(_folder, out _))
        {
            using var engine = new TestEngine(new() { Storage = storage });
            Preferences.SetInt("wood", 1);
            Preferences.SetString("name", "Bram");
            Preferences.Flush();
            engine.Step();
            engine.Step();
            DeleteWhileWritten(_folder);
            Preferences.SetInt("wood", 2);
            // A write still under way when the folder went fails and is made again; only what lands counts.
            Assert.All(engine.ShutDown(), error => Assert.Contains("could not be written", error.Message));
        }

        // The name was not set again after the folder went, so the last write must contain all
        // values and not just the changed one.
        Play(_ => Assert.Equal((2, "Bram"), (Preferences.GetInt("wood"), Preferences.GetString("name"))));
    }

    [Fact]
    public void ASecondCopyIsTurnedAway() =>
        Play(_ =>
        {
            // The session around this call holds the lock, so even a second opening from the same
            // process is refused.
            Assert.Null(FilePreferenceStorage.TryOpen(_folder, out var refusal));
            Assert.Equal($"Velmora is already running with the saved game in {_folder}.", refusal);
        });

    private string PathOf(string name) => Path.Combine(_folder, name);

    // A write under way may put a file in the folder while it is being emptied; a player would simply delete again.
    private static void DeleteWhileWritten(string folder)
    {
        // The loop ends by returning or by throwing: the filter lets the twentieth failure
        // through, after at most 19 waits of 10 ms.
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                Directory.Delete(folder, recursive: true);
                return;
            }
            catch (Exception e) when ((e is IOException or UnauthorizedAccessException) && attempt < 20)
            {
                Thread.Sleep(10);
            }
        }
    }

    /// <summary>
    /// Runs one session from loading to the final save. The engine is declared last and so disposed
    /// first, which lets it write its values while the storage is still open and locked.
    /// </summary>
    private void Play(Action<TestEngine> play)
    {
        using var storage = FilePreferenceStorage.TryOpen(_folder, out _);
        Assert.NotNull(storage);
        using var engine = new TestEngine(new() { Storage = storage });
        play(engine);
    }
}
