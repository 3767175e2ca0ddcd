namespace Velmora.MainMode.Fishes.Settings;

[InjectSo(typeof(FishesModule), "FishesSettings")]
public sealed class FishesSettings
{
    public required float swimHeight;

    /// <summary>Idle fish aim at least this far from their zone's centre.</summary>
    public float minTargetDistance = 1.5f;
}
