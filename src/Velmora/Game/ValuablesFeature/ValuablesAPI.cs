using Platform.Drawing;
using Velmora.Game.ValuablesFeature.Settings;

namespace Velmora.Game.ValuablesFeature;

public sealed class ValuablesAPI(DataWorld world, ValuablesSettings settings) : ModuleAPI<ValuablesModule>(world)
{
    public const string GoldId = "gold";
    public const string GemsId = "gems";

    /// <summary>Into how many piles dropped products are split.</summary>
    public const int DropsCount = 20;

    public IReadOnlySet<string> GetCurrencyIds() => settings.CurrencyIds;

    /// <exception cref="KeyNotFoundException">The catalogue lacks the id.</exception>
    public Icon GetIcon(string valuableId) => settings[valuableId].Icon;
}
