namespace Velmora.Game.UI.Prices;

/// <summary>A line of a store's contents, which is hidden while there is none.</summary>
public sealed class CollectorOneValuableWidget : OneValuableWidget
{
    public override void SetCount(int count)
    {
        base.SetCount(count);
        SceneObject.IsActive = count != 0;
    }
}
