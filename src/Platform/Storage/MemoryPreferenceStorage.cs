namespace Platform.Storage;

/// <summary>Storage without a disk. Boot twice with the same one to restart a game on its saves.</summary>
public sealed class MemoryPreferenceStorage : IPreferenceStorage
{
    /// <summary>What was last written. A test may fill it before a boot.</summary>
    public PreferenceValues Values { get; set; } = PreferenceValues.Empty();

    /// <summary>While set, every write fails with it, as on a full disk.</summary>
    public Exception? Failure { get; set; }

    public PreferenceValues Load() => Values.Copy();

    public Task WriteAsync(PreferenceValues values)
    {
        if (Failure is not null)
            return Task.FromException(Failure);

        Values = values;
        return Task.CompletedTask;
    }
}
