namespace QuorrelEngine.Settings;

public enum StartMethod
{
    /// <summary><see cref="QLAutoEntryPoint"/> starts the framework once the first scene has loaded.</summary>
    Auto = 0,

    /// <summary>The first <see cref="QLEntryPoint"/> to awake starts it.</summary>
    Manual = 1,
}
