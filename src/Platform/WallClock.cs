namespace Platform;

/// <summary>The date and time of day, which a headless host can replace.</summary>
public static class WallClock
{
    public static DateTime UtcNow => Engine.Options.Clock.GetUtcNow().UtcDateTime;

    public static DateTime Now => Engine.Options.Clock.GetLocalNow().DateTime;
}
