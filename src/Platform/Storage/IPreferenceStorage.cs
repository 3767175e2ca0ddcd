namespace Platform.Storage;

/// <summary>Where the preference store rests between two runs of the game.</summary>
public interface IPreferenceStorage
{
    /// <summary>The last values written, or empty ones. The caller may change them.</summary>
    PreferenceValues Load();

    /// <summary>Replaces the values as a whole. It is not called again until its task has ended.</summary>
    Task WriteAsync(PreferenceValues values);
}
