namespace Velmora.MainMode.UpgradeablesFeature.Configs;

/// <summary>A level of something that holds valuables.</summary>
public abstract class CapacityUpgradeLevelInfo : UpgradeLevelInfo
{
    /// <summary>Units.</summary>
    public int capacity;

    public sealed override string StringifyStat() => capacity.FormatNumberToString();
}
