/*
 * Fills the catalogue with one pooled entry for each valuable that is not a currency, and hides
 * those that the chosen rarity leaves out. InitItems rebuilds the list from scratch, while the
 * filter toggles only switch the existing entries on or off. Both work on the same list of entries
 * in use.
 */
using Platform.UI.Controls;
using Velmora.Game.ValuablesFeature.Settings;

namespace Velmora.Game.InventoryFeature.View;

/// <summary>The catalogue of every resource, which can be narrowed to one rarity.</summary>
public sealed class UIResourcesInfoPage : Behaviour
{
    private readonly List<UIResourceInfoItemView> _items = [];

    public event Action<string>? OnValuableItemClick;

    public required Button ResourcesValueInfoButton { get; init; }

    public required SceneObject Container { get; init; }

    public required UIResourceInfoItemViewPool ResourceInfoItemViewPool { get; init; }

    public required IReadOnlyList<RarityFilterButton> RarityFilterButtons { get; init; }

    public void InitItems(ValuablesSettings valuablesSettings, IReadOnlySet<string> available)
    {
        ClearItems();
        foreach (var valuable in valuablesSettings.Where(valuable => !valuable.IsCurrency))
        {
            var entry = ResourceInfoItemViewPool.Pop();
            Container.Add(entry.SceneObject).IsActive = true;
            entry.SceneObject.Name = valuable.Id;
            entry.SetAvailable(available.Contains(valuable.Id));
            entry.LocalizeName.Term = valuablesSettings.LocalizationPath + valuable.Id;
            entry.Icon.Icon = valuable.Icon;
            entry.rarity = valuable.Rarity;
            // Each pass of the loop has its own valuable, so the handler keeps the id of this
            // entry.
            entry.Button.Clicked += () => OnValuableItemClick?.Invoke(valuable.Id);
            _items.Add(entry);
        }

        // The new entries are all active, and a toggle that is already on raises no change, so its
        // filter has to be applied here. With no toggle on, everything stays visible.
        if (RarityFilterButtons.FirstOrDefault(button => button.toggle.IsOn) is { } chosen)
            FilterByRarity(chosen);
    }

    public void ClearItems()
    {
        foreach (var entry in _items)
        {
            // An entry that is used again would otherwise also report the valuable it showed
            // before.
            entry.Button.RemoveAllListeners();
            entry.SceneObject.IsActive = false;
        }

        _items.Clear();
        ResourceInfoItemViewPool.Reset();
    }

    public void FilterByRarity(RarityFilterButton button)
    {
        // With isFilter false every entry passes, and the button's rarity, which is then just the
        // default, is not looked at.
        foreach (var entry in _items)
            entry.SceneObject.IsActive = !button.isFilter || entry.rarity == button.rarity;
    }

    protected override void OnAwake()
    {
        foreach (var button in RarityFilterButtons)
        {
            button.toggle.Changed += isOn =>
            {
                // A toggle going off is ignored, so the last filter holds until another is turned
                // on.
                if (isOn)
                    FilterByRarity(button);
            };
        }
    }
}
