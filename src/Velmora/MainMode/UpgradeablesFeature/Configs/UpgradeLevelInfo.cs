using Velmora.Game.ValuablesFeature.Data;

namespace Velmora.MainMode.UpgradeablesFeature.Configs;

/// <summary>One level of an upgrade. Each feature adds the stat that its levels give.</summary>
public abstract class UpgradeLevelInfo
{
    public int level = 1;

    /// <summary>What it costs to reach this level.</summary>
    public PriceInfo price;

    /// <summary>The stat, as the screens show it.</summary>
    public abstract string StringifyStat();
}
