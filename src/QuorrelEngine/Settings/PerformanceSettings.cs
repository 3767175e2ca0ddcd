namespace QuorrelEngine.Settings;

/// <summary>Limits on the average time, in milliseconds, that the systems take of a frame.</summary>
public struct PerformanceSettings()
{
    /// <summary>Above this a debug line is written.</summary>
    public float warningAvgFrameMs = 1.6666667f;

    /// <summary>Above this a warning is written, in every build.</summary>
    public float panicAvgFrameMs = 3.3333335f;
}
