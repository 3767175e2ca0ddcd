/*
 * Gives upgrade levels a fractional stat, written with a decimal point in every culture: 1.5
 * becomes "1.5".
 */
using System.Globalization;

namespace Velmora.MainMode.UpgradeablesFeature.Configs;

/// <summary>A level of something that gathers.</summary>
public abstract class ProductivityUpgradeLevelInfo : UpgradeLevelInfo
{
    public float productivity;

    public sealed override string StringifyStat() => productivity.ToString(CultureInfo.InvariantCulture);
}
