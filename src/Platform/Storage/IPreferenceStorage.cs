namespace Platform.Storage;

/// <summary>Where the preference store rests between two runs of the game.</summary>
public interface IPreferenceStorage
{
    /// <summary>The last values written, or empty ones. The caller may change them.</summary>
    PreferenceValues Load();

    /// <summary>Where the files are, for the player to be told; null for a storage without files.</summary>
    string? Location => null;

    /// <summary>What the last load found in the backup, value by value; empty for a storage without one.</summary>
    PreferenceValues LoadedBackup => PreferenceValues.Empty();

    /// <summary>What the last load could not read, and what became of it.</summary>
    IReadOnlyList<SaveDamage> LoadDamage => [];

    /// <summary>Why nothing can be written, as the last load found; null when it found no reason.</summary>
    Exception? LoadedWriteFailure => null;

    /// <summary>Replaces the values as a whole. It is not called again until its task has ended.</summary>
    Task WriteAsync(PreferenceValues values);

    /// <param name="backup">
    /// What the backup is to hold in place of the values last written, because for some keys it may hold the only
    /// good copy; null when the values last written will do.
    /// </param>
    Task WriteAsync(PreferenceValues values, PreferenceValues? backup) => WriteAsync(values);
}
