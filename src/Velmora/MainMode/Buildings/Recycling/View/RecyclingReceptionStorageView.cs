using Platform.UI;
using Velmora.Game.Common.View;

namespace Velmora.MainMode.Buildings.Recycling.View;

/// <summary>Its object carries the trigger, and stays inactive until it has its entity.</summary>
public sealed class RecyclingReceptionStorageView : BaseView
{
    /// <summary>Where the poured goods land.</summary>
    public required SceneObject TransfusionTarget { get; init; }

    public required Label CurrentCount { get; init; }

    public required Label MaxCount { get; init; }

    public required RecyclingValuablesStackView Stack { get; init; }

    public void SetStorage(int current, int max)
    {
        CurrentCount.Text = current.FormatNumberToString();
        MaxCount.Text = max.FormatNumberToString();
        Stack.SetCount(current, max);
    }
}
