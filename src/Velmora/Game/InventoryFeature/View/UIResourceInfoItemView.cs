/*
 * Shows one valuable of the catalogue either open or locked. UIResourcesInfoPage takes an entry
 * from the pool declared here, fills it in and calls SetAvailable, and later compares the rarity
 * kept here with the chosen filter.
 */
using Platform.UI;
using Platform.UI.Controls;
using Velmora.Game.Common.Pooling;
using Velmora.Game.ValuablesFeature.Settings;

namespace Velmora.Game.InventoryFeature.View;

/// <summary>An entry of the catalogue. It stays under lock until the world can yield its valuable.</summary>
public sealed class UIResourceInfoItemView : Behaviour
{
    public ValuableItemRarity rarity;

    public required LocalizedLabel LocalizeName { get; init; }

    public required Picture Icon { get; init; }

    public required SceneObject SearchIcon { get; init; }

    public required SceneObject LockedLayout { get; init; }

    public required Button Button { get; init; }

    public void SetAvailable(bool isAvailable)
    {
        // These three are shown exactly when the locked layout is hidden, so a pooled entry must
        // get this call each time it is reused.
        LocalizeName.SceneObject.IsActive = Icon.SceneObject.IsActive = SearchIcon.IsActive = isAvailable;
        LockedLayout.IsActive = !isAvailable;
        Button.IsInteractable = isAvailable;
    }
}

public sealed class UIResourceInfoItemViewPool : PoolInPlace<UIResourceInfoItemView>;
