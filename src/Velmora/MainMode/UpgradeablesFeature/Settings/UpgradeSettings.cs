using Platform.Drawing;

namespace Velmora.MainMode.UpgradeablesFeature.Settings;

/// <summary>How an upgrade is presented.</summary>
public sealed class UpgradeSettings
{
    public required Icon icon;
    public required string nameTerm;

    /// <summary>Its text takes the parameters "currentStat" and "nextStat".</summary>
    public required string descriptionTerm;
}
