using Platform.UI;

namespace Velmora.Game.UI.Hud.View;

/// <summary>How full the backpack is.</summary>
public sealed class ValuablesTotalCounter : Behaviour
{
    private int _current;
    private int _capacity;

    public required Label CurrentValue { get; init; }
    public required Label CapacityValue { get; init; }
    public required Panel Bar { get; init; }

    /// <summary>Shown while nothing more fits.</summary>
    public required SceneObject FullLook { get; init; }

    /// <summary>Says so while he carries more than fits, as a purchase or loot may leave him.</summary>
    public SceneObject? OverfullNote { get; init; }

    public void SetCurrent(int current)
    {
        _current = current;
        CurrentValue.Text = current.FormatNumberToString();
        ShowShare();
    }

    public void SetCapacity(int capacity)
    {
        _capacity = capacity;
        CapacityValue.Text = capacity.FormatNumberToString();
        ShowShare();
    }

    private void ShowShare()
    {
        Bar.Fill = _capacity > 0 ? (float)_current / _capacity : 0;
        FullLook.IsActive = Bar.Fill == 1;
        if (OverfullNote is { } note)
            note.IsActive = _capacity > 0 && _current > _capacity;
    }
}
