using Platform.Drawing;
using Platform.UI;
using Velmora.Game.UI;

namespace Velmora.MainMode.ProductionFeature.View;

/// <summary>The bubble over the hero that shows which tool he lacks.</summary>
public sealed class UIToolRequirementView : UIElement
{
    public required EntityProvider EntityProvider { get; init; }
    public required Picture Icon { get; init; }

    /// <summary>What keeps it over the hero; alive while it is shown.</summary>
    public Entity Entity
    {
        get => EntityProvider.entity;
        set => EntityProvider.entity = value;
    }

    public UIToolRequirementView SetIcon(Icon icon)
    {
        Icon.Icon = icon;
        return this;
    }
}
