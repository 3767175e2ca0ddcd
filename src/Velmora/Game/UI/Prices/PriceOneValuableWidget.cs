namespace Velmora.Game.UI.Prices;

/// <summary>A line of a price: what is still to pay, or a tick.</summary>
public sealed class PriceOneValuableWidget : OneValuableWidget
{
    public required SceneObject Checkmark { get; init; }

    public override void SetCount(int count)
    {
        base.SetCount(count);
        SetFilled(count == 0);
    }

    public void SetFilled(bool isFilled)
    {
        Checkmark.IsActive = isFilled;
        Count.SceneObject.IsActive = !isFilled;
    }
}
