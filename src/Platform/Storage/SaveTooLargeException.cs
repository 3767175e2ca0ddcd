namespace Platform.Storage;

/// <summary>A write refused because the file would be larger than the storage reads back.</summary>
public sealed class SaveTooLargeException(int bytes, int mostBytes)
    : IOException($"The saved game has grown to {bytes} bytes, more than the {mostBytes} it could be read back with.");
