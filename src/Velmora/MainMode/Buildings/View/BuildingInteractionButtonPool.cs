using Velmora.Game.Common.Pooling;

namespace Velmora.MainMode.Buildings.View;

public sealed class BuildingInteractionButtonPool : Pool<BuildingInteractionButton>
{
    // Leaving the screen's layer keeps that layer's scale.
    protected override void ResetPoolObject(BuildingInteractionButton instance)
    {
        base.ResetPoolObject(instance);
        instance.SceneObject.LocalScale = Vector3.One;
    }
}
