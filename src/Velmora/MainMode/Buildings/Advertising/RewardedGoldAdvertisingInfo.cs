namespace Velmora.MainMode.Buildings.Advertising;

/// <summary>What a building's gold button pays for a watched advert, and how long it rests afterwards.</summary>
public abstract class RewardedGoldAdvertisingInfo
{
    /// <summary>Seconds between two payments.</summary>
    public float cooldown;

    public int goldCount;

    /// <exception cref="InvalidDataException">The button could not pay by it.</exception>
    public static void Validate(RewardedGoldAdvertisingInfo? info, string configPath)
    {
        if (info is null)
            throw new InvalidDataException($"Config '{configPath}' has no 'advertising' block.");
        if (info.goldCount < 1)
            throw new InvalidDataException($"Config '{configPath}' needs an 'advertising.goldCount' above 0.");
        if (!float.IsFinite(info.cooldown) || info.cooldown < 0)
            throw new InvalidDataException($"Config '{configPath}' needs an 'advertising.cooldown' of 0 or more.");
    }
}
