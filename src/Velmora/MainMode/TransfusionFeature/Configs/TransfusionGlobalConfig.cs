namespace Velmora.MainMode.TransfusionFeature.Configs;

/// <summary>The pace of all pouring.</summary>
public sealed class TransfusionGlobalConfig
{
    /// <summary>Seconds between two batches of one process.</summary>
    public float tickInterval = 0.5f;

    /// <summary>Seconds of pouring after which the next of the speeds applies.</summary>
    public float speedSwitchInterval = 2.5f;

    /// <summary>Batch sizes, slowest first.</summary>
    public int[] speeds = [1, 10, 100];

    /// <summary>A flight lasts the inverse of this, in seconds.</summary>
    public float flightSpeed = 2.5f;

    /// <summary>Seconds between two flights of one spawner.</summary>
    public float flightDelay = 0.05f;

    /// <exception cref="InvalidDataException">Nothing could be poured at this pace.</exception>
    public void Validate()
    {
        if (speeds is null or [] || speeds.Min() < 1 || speedSwitchInterval <= 0 || flightSpeed <= 0)
            throw new InvalidDataException(
                $"{nameof(TransfusionGlobalConfig)} needs at least one of '{nameof(speeds)}', and those, "
                    + $"'{nameof(speedSwitchInterval)}' and '{nameof(flightSpeed)}' above 0."
            );
    }
}
