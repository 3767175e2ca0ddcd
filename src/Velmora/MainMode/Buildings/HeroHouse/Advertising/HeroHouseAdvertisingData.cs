namespace Velmora.MainMode.Buildings.HeroHouse.Advertising;

/// <summary>Starts at the earliest date, so the button is ready.</summary>
public struct HeroHouseAdvertisingData
{
    /// <summary>On the device's local clock.</summary>
    public DateTime nextRewardTime;
}

public readonly record struct HeroHouseAdRewardGrantedSignal;
