using System.Diagnostics;
using Platform.Storage;
using Velmora.SaveWriter;

namespace Velmora.Tests.Foundation;

/// <summary>Kills a process with SIGKILL while it is inside a write of the saves, between its renames of files.</summary>
public sealed class SaveKillTests : IDisposable
{
    private const int Kills = 30;

    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void AKillInsideAWriteLeavesBothFilesWholeWithTheLastWriteOrTheOneAfter()
    {
        var landedInside = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            var ended = KillInsideAWrite(out var isInside);
            landedInside += isInside ? 1 : 0;

            using var storage = FilePreferenceStorage.TryOpen(_folder, out var refusal);
            Assert.Null(refusal);
            var values = storage!.Load();
            Assert.Empty(storage.LoadDamage);
            Assert.InRange(values.Integers[Writer.CountKey], ended, ended + 1);
            Assert.InRange(storage.LoadedBackup.Integers[Writer.CountKey], ended - 1, ended);
            Assert.Empty(Directory.EnumerateFiles(_folder, "*.tmp"));
        }

        // A temporary file left behind shows that the kill came between its making and its rename.
        Assert.True(landedInside > Kills / 2, $"Only {landedInside} of {Kills} kills landed inside a write.");
    }

    /// <returns>The last write that the process said had ended.</returns>
    private int KillInsideAWrite(out bool isInside)
    {
        using var writer = Process.Start(
            new ProcessStartInfo(Writer.Program, [_folder]) { RedirectStandardOutput = true }
        )!;
        var ended = 0;
        writer.OutputDataReceived += (_, line) =>
        {
            if (int.TryParse(line.Data, out var count))
                Volatile.Write(ref ended, count);
        };
        writer.BeginOutputReadLine();
        try
        {
            // Two writes, so that there is a main file to copy to the backup, then the next that begins.
            Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref ended) >= 2, TimeSpan.FromSeconds(20)));
            SpinWait.SpinUntil(() => Directory.EnumerateFiles(_folder, "*.tmp").Any(), TimeSpan.FromSeconds(5));
        }
        finally
        {
            writer.Kill();
            writer.WaitForExit();
        }

        isInside = Directory.EnumerateFiles(_folder, "*.tmp").Any();
        return Volatile.Read(ref ended);
    }
}
