namespace Velmora.Game.PickupFeature.Settings;

[InjectSo(typeof(PickupModule), "PickupableSettings")]
public sealed class PickupableSettings
{
    /// <summary>Units a second that a flying item gains each second.</summary>
    public float pickupAcceleration = 10;
}
