namespace Velmora.MainMode.Buildings.CentralPier.Advertising;

/// <summary>Starts at the earliest date, so the button is ready.</summary>
public struct CentralPierAdvertisingData
{
    /// <summary>On the device's local clock.</summary>
    public DateTime nextRewardTime;
}

public readonly record struct CentralPierAdRewardGrantedSignal;
