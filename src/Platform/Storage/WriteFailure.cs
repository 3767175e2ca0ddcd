namespace Platform.Storage;

/// <summary>Why a write of the preferences failed, in the terms a player can act on.</summary>
public enum WriteFailure
{
    /// <summary>Anything else; the exception's message says what.</summary>
    Other,

    /// <summary>The folder or a file in it cannot be written.</summary>
    ReadOnly,

    /// <summary>No room is left on the disk, or in the user's share of it.</summary>
    DiskFull,

    /// <summary>The save would be larger than it could be read back.</summary>
    TooLarge,
}

public static class WriteFailures
{
    // Unix error numbers, which the runtime passes on as the result code of what it throws.
    private const int NotPermitted = 1;
    private const int AccessDenied = 13;
    private const int NoSpace = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int QuotaExceeded = 122;

    /// <summary>The reason in plain English, for the log and the console.</summary>
    public static string Describe(Exception failure) =>
        Of(failure) switch
        {
            WriteFailure.ReadOnly => $"the folder cannot be written ({failure.Message})",
            WriteFailure.DiskFull => $"the disk is full ({failure.Message})",
            _ => failure.Message,
        };

    public static WriteFailure Of(Exception failure) =>
        failure switch
        {
            SaveTooLargeException => WriteFailure.TooLarge,
            UnauthorizedAccessException => WriteFailure.ReadOnly,
            IOException { HResult: NotPermitted or AccessDenied or ReadOnlyFileSystem } => WriteFailure.ReadOnly,
            IOException { HResult: NoSpace or QuotaExceeded } => WriteFailure.DiskFull,
            IOException { InnerException: { } inner } => Of(inner),
            _ => WriteFailure.Other,
        };
}
