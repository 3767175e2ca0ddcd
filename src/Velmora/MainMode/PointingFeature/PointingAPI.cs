using Velmora.Game.Common.Components;
using Velmora.MainMode.PointingFeature.Service;

namespace Velmora.MainMode.PointingFeature;

public sealed class PointingAPI(DataWorld world, PointingService service) : ModuleAPI<PointingModule>(world)
{
    /// <inheritdoc cref="PointTarget(SceneObject, Action?)"/>
    public void PointTarget(Entity targetEntity, Action? onFinish = null) =>
        PointTarget(targetEntity.Transform, onFinish);

    /// <summary>Flies the camera to the target and back, without the marker.</summary>
    /// <param name="onFinish">Runs when the player has control again.</param>
    public void PointTarget(SceneObject targetTransform, Action? onFinish = null) =>
        service.MoveCameraToTarget(targetTransform, onFinish);
}
