namespace Velmora.Game.Advertising.Sources.Configs;

public struct RewardedAdvertisingSourceConfigsData
{
    /// <summary>By config id, which is also the advert's content id.</summary>
    public Dictionary<string, RewardedAdvertisingSourceConfig> configs;
}

/// <summary>What one source pays, and how.</summary>
public struct RewardedAdvertisingSourceConfig
{
    /// <summary>Seconds of real time for which the source rests after a reward.</summary>
    public float cooldown;

    /// <summary>Of the ring around the drop point on which the reward lands.</summary>
    public float spawnRadius;

    /// <summary>Of the sphere that the hero enters to be offered the advert.</summary>
    public float interactionRadius;

    /// <summary>Seconds between one drop and the next.</summary>
    public float spawnInterval;

    public string valuableId;
    public int valuableCount;
}
