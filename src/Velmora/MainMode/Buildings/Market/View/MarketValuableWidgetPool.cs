/*
 * Lends out the rows of the market's screen and hides them all on a reset, leaving it to the
 * screen to show each row it pops.
 */
using Velmora.Game.Common.Pooling;

namespace Velmora.MainMode.Buildings.Market.View;

public sealed class MarketValuableWidgetPool : PoolInPlace<MarketValuableWidget>
{
    /// <summary>The list that the rows lie in.</summary>
    public required SceneObject Container { get; init; }

    /// <summary>Also hides every row.</summary>
    public override void Reset()
    {
        base.Reset();
        foreach (var row in elements)
            row.SceneObject.IsActive = false;
    }

    protected override void OnBeforePop(MarketValuableWidget element)
    {
        // A reused row already has its parent and keeps its place.
        if (element.SceneObject.Parent is null)
            Container.Add(element.SceneObject);
    }
}
