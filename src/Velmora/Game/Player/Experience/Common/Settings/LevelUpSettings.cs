namespace Velmora.Game.Player.Experience.Common.Settings;

[InjectSo(typeof(ExperienceModule), nameof(LevelUpSettings))]
public sealed class LevelUpSettings
{
    /// <summary>Real seconds between the new level and the start of the slow-down.</summary>
    public float ScreenAppearanceDelay { get; init; } = 2;

    /// <summary>Real seconds in which the game slows to a standstill. Must be positive.</summary>
    public float TimeScaleTransitionDuration { get; init; } = 1;
}
