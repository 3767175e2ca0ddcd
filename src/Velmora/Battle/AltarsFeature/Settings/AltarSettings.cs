namespace Velmora.Battle.AltarsFeature.Settings;

[InjectSo(typeof(AltarsModule), "AltarSettings")]
public sealed class AltarSettings
{
    /// <summary>Seconds for which the hero must stand by.</summary>
    public required float DelayTime { get; init; }
    public required float InteractionRadius { get; init; }
}
