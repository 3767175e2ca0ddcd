namespace Platform.Storage;

/// <summary>Something of the saved game that could not be read at start, and what became of it.</summary>
/// <param name="Name">The key, or the file's name when a whole file could not be read.</param>
/// <param name="IsRestored">Whether the backup's copy took its place; otherwise it starts anew.</param>
/// <param name="DamagedCopy">Where the damaged copy is kept, a file or a key of the store; null when it was missing.</param>
/// <param name="IsWholeFile">Whether <paramref name="Name"/> is a file of the store rather than one of its keys.</param>
public sealed record SaveDamage(string Name, bool IsRestored, string? DamagedCopy, bool IsWholeFile = false);
