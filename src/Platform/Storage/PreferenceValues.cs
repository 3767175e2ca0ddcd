namespace Platform.Storage;

/// <summary>Everything in the preference store. A key is in at most one of the three maps.</summary>
public sealed record PreferenceValues(
    Dictionary<string, int> Integers,
    Dictionary<string, float> Floats,
    Dictionary<string, string> Strings
)
{
    /// <summary>A value that cannot be read is kept under its key with this added.</summary>
    public const string CorruptSuffix = ".corrupt";

    public static PreferenceValues Empty() => new([], [], []);

    public PreferenceValues Copy() => new(new(Integers), new(Floats), new(Strings));
}
