/*
 * Pools the price widgets, and clears the view and rotation of each one when it is reset.
 */
using Velmora.Game.Common.Pooling;

namespace Velmora.MainMode.IslandChunkFeature.View;

public sealed class ChunkPriceUIPool : Pool<IslandChunkPriceUI>
{
    protected override void ResetPoolObject(IslandChunkPriceUI instance)
    {
        base.ResetPoolObject(instance);
        instance.ResetView();
        instance.SceneObject.Rotation = Quaternion.Identity;
    }
}
