using Velmora.Game.Common.View;
using Velmora.Game.UI.Prices;

namespace Velmora.MainMode.Buildings.Recycling.View;

/// <summary>Its object carries the trigger, and stays inactive until it has its entity.</summary>
public sealed class RecyclingPickupStorageView : BaseView
{
    /// <summary>Where the results fly from.</summary>
    public required SceneObject TransfusionSource { get; init; }

    public required RecyclingValuablesStackView Stack { get; init; }

    /// <summary>The number, since a stack has only so many pieces. It hides itself at 0.</summary>
    public required CollectorOneValuableWidget Counter { get; init; }

    public void SetStorage(int current)
    {
        Stack.SetCount(current);
        Counter.SetCount(current);
    }
}
