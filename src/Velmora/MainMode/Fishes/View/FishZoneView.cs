/*
 * Makes the zone's entity when the view starts, and fits the collider to the zone's radius.
 */
using Platform.Physics;
using Velmora.Game.Common.View;
using Velmora.MainMode.Fishes.Components;

namespace Velmora.MainMode.Fishes.View;

public sealed class FishZoneView : BaseView
{
    public required SphereCollider Collider { get; init; }

    public EntityPrototype Prototype { get; init; } = [];

    public Vector3 Center => SceneObject.Position;

    protected override void OnStart()
    {
        // The prototype must contain FishZone, whose radius is read next.
        entityProvider.entity = Prototype.Create(QL.World);
        Collider.Radius = entityProvider.entity.GetComponent<FishZone>().radius;
    }
}
