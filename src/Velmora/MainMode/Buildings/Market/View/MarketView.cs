namespace Velmora.MainMode.Buildings.Market.View;

/// <summary>What shows the state of a market. Its own object is where goods fly to, and coins from.</summary>
public sealed class MarketView : Behaviour
{
    public required SceneObject InteractionCircle { get; init; }

    public required MarketSimpleUI SimpleUI { get; init; }

    public required SceneObject ExpandedUI { get; init; }

    public void ShowInteractionCircle() => InteractionCircle.IsActive = true;

    public void SetSimpleState(bool isSimple)
    {
        SimpleUI.SceneObject.IsActive = isSimple;
        ExpandedUI.IsActive = !isSimple;
    }
}
