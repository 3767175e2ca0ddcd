/*
 * Returns a treasure to its mound by changing view and tags together.
 */
using Velmora.Game.Common.Components;
using Velmora.MainMode.TreasureFeature.Components;

namespace Velmora.MainMode.TreasureFeature;

public static class TreasureUtils
{
    /// <summary>Shows the mound, and lets it be dug.</summary>
    public static void Reveal(Entity treasure)
    {
        treasure.GetComponent<Treasure>().view.SetActive();
        // Left on, this tag would let TreasureVisibleSystem hide the mound again.
        treasure.RemoveComponent<TreasureUsedTag>();
        treasure.AddOrReplace(new ActiveTag());
    }
}
