using Platform.Assets;
using Platform.Storage;
using Quorrel;

namespace QuorrelEngine.Settings;

/// <summary>How the framework is started, read from the text resource of the same name.</summary>
public sealed class QuorrelSettings
{
    public const string PathToSave = "Assets/Resources/";
    public const string FileName = "QuorrelSettings";
    public const string FileExt = "json";
    public const string FileNameWithExt = $"{FileName}.{FileExt}";

    public StartMethod startMethod = StartMethod.Auto;

    /// <summary>Accepted in the file, and ignored.</summary>
    public bool useOldDebug;

    public int worldsCount = 1;

    /// <summary>The debug lines of the main world that a development build writes.</summary>
    public LogFilter logFilter = LogFilter.Full;

    public PerformanceSettings performanceSettings = new();

    /// <summary>Whether an entity is destroyed when it loses its last component.</summary>
    public bool deleteEmptyEntities;

    /// <summary>
    /// The settings resource. What it leaves out, or everything when there is none, keeps its default.
    /// </summary>
    public static QuorrelSettings Load() =>
        (AssetLoader.LoadText(FileName) is { } text ? Json.Read<QuorrelSettings>(text) : null) ?? new QuorrelSettings();

    public static string GetFullName() => PathToSave + FileNameWithExt;
}
