namespace Platform.Scenes;

/// <summary>What a <see cref="Routine"/> yields. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait(float Duration, bool IsUnscaled)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds, IsUnscaled: false);

    public static Wait RealSeconds(float seconds) => new(seconds, IsUnscaled: true);
}
