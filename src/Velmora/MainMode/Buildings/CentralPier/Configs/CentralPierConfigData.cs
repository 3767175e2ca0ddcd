namespace Velmora.MainMode.Buildings.CentralPier.Configs;

public struct CentralPierConfigData
{
    /// <summary>By biome id.</summary>
    public Dictionary<string, CentralPierOneConfig> piers;

    /// <summary>The pier screen's gold button.</summary>
    public CentralPierRewardedAdvertisingInfo advertising;
}
