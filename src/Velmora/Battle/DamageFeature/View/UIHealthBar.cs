using Platform.UI;
using Platform.UI.Controls;
using Velmora.Battle.DamageFeature.Components;

namespace Velmora.Battle.DamageFeature.View;

/// <summary>The bar over a fighter's head.</summary>
public sealed class UIHealthBar : Behaviour
{
    public required Slider Slider { get; init; }

    /// <summary>All that it shows over the fighter, a boss's name included, for what must keep clear of it.</summary>
    public Widget? Plate { get; init; }

    public bool IsShown => SceneObject.IsActiveInHierarchy;

    public float Max
    {
        get;
        set => Slider.SetRange(0, field = value);
    }

    public float Current
    {
        get;
        set => Slider.Value = field = value;
    }

    public void Display(HealthComponent health) => (Max, Current) = (health.max, health.current);

    /// <summary>Shows the bar with the unit's health, and has it follow that from now on.</summary>
    public void AttachTo(Entity unit)
    {
        Display(unit.GetComponent<HealthComponent>());
        unit.AddComponent(new HealthBarAccessor { value = this });
        SetActive(true);
    }

    public void SetActive(bool isActive) => SceneObject.IsActive = isActive;
}
