using Velmora.Game.Common.Roster;

namespace Velmora.Game.ValuablesFeature.Settings;

/// <summary>The catalogue of all that can be carried, earned or paid.</summary>
[InjectSo(typeof(ValuablesModule), "ValuablesSettings")]
public sealed class ValuablesSettings
    : ScriptableIdentifiablesRoster<IdentifiablesRoster<ValuableItemInfo>, ValuableItemInfo>
{
    /// <summary>The ids that count as fish.</summary>
    public required string[] FishesId { get; init; }

    /// <summary>With an id appended, the term of that valuable's name.</summary>
    public required string LocalizationPath { get; init; }

    public IReadOnlySet<string> CurrencyIds =>
        field ??= this.Where(item => item.IsCurrency).Select(item => item.Id).ToHashSet();
}
