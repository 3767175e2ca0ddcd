/*
 * Creates the worker's entity on awake and links it to his scene object. NpcInitSystem later calls
 * InitFSM, which fills the blackboard and switches the behaviour graph on. MoveIntoBoat and
 * MoveOutBoat move the root at once, while Body hops after it from where it was last seen. Tool
 * hits from the animation become OnHitResourceEvent, which NpcMiningSystem handles.
 */
using Platform.Graphs;
using Platform.Navigation;
using Platform.Tweens;
using Velmora.Game.Common.View;
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.MovementFeature;
using Velmora.Game.MovementFeature.Components;
using Velmora.Game.MovementFeature.View;
using Velmora.Game.PickupFeature.Components;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.NPC.Configs;
using Velmora.MainMode.ProductionFeature.Components;
using Velmora.MainMode.ProductionFeature.Events;

namespace Velmora.MainMode.NPC.View;

/// <summary>The root of a worker's template. It makes his entity when he first appears.</summary>
public sealed class NpcView : BaseView, IWalkerSpeedProvider
{
    /// <summary>
    /// The blackboard is addressed by these strings, so they must match the variable names that the
    /// graph uses.
    /// </summary>
    public const string BBSelfEntity = "_selfEnt";
    public const string BBSpeed = "_speed";
    public const string BBBoatSpeed = "_boatSpeed";
    public const string BBKeepDistance = "_keepDistance";
    public const string BBBoat = "_boatGo";

    private const float PickupRadius = 10;
    private const float HopSeconds = 0.45f;
    private const float HopHeight = 0.7f;
    private static readonly ProductionInteractor Mining = new() { interactionAngle = 180, interactionCooldown = 1 };

    private SceneObject? _defaultParent;
    /// <summary>
    /// Body's local position at rest, where every hop ends. It is read once on awake, because
    /// during a hop the current position is a different one.
    /// </summary>
    private Vector3 _bodyRest;

    public EntityPrototype Prototype { get; } = new();

    /// <summary>What is seen of him. It hops into the boat and out of it while he himself is already there.</summary>
    public required SceneObject Body { get; init; }

    public required SceneObject Tool { get; init; }
    public required NpcBackpackView BackpackView { get; init; }
    public required SceneObject BubbleContainer { get; init; }
    public required GraphOwner Graph { get; init; }
    public required NavigationAgent Agent { get; init; }
    public required NpcAnimationView AnimationView { get; init; }
    public required WalkerAnimation WalkerAnimation { get; init; }

    public float CurrentSpeed => Agent.Velocity.Length();

    /// <summary>Starts the worker's behaviour.</summary>
    public void InitFSM(NpcWorkerConfig config)
    {
        // The values are set before the graph is enabled, so its first step already finds them.
        Graph.Blackboard.Set(BBSelfEntity, entityProvider.entity);
        Graph.Blackboard.Set(BBBoatSpeed, config.boatSpeed);
        Graph.Blackboard.Set(BBSpeed, config.speed);
        Graph.RunsWhile = () => entityProvider.entity.IsAlive();
        Graph.IsEnabled = true;
    }

    public void MoveIntoBoat(NpcBoatView boat)
    {
        // Read before the root moves, since Body is carried along with it.
        var seenAt = Body.Position;
        // Switches his own agent off before the root is placed on the seat, so that it does not
        // steer him while the boat carries him.
        SetSeated(true);
        SceneObject.SetParent(boat.NpcParent);
        (SceneObject.LocalPosition, SceneObject.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        Graph.Blackboard.Set<SceneObject?>(BBBoat, boat.SceneObject);
        HopFrom(seenAt);
    }

    public void MoveOutBoat(Vector3 position)
    {
        var seenAt = Body.Position;
        SceneObject.SetParent(_defaultParent);
        SceneObject.Position = position;
        // Only after he stands at the landing place, so that his agent starts from there and not
        // from the boat.
        SetSeated(false);
        HopFrom(seenAt);
    }

    // In his own space, so that a boat that sets off at once takes the hop along.
    private void HopFrom(Vector3 seenAt)
    {
        // Ends a hop that is still under way, or two tweens would both write Body's position. Body
        // then goes back to where it was seen, and start is that point in the space of the moved
        // root.
        Body.KillTweens();
        Body.Position = seenAt;
        var start = Body.LocalPosition;

        // So high that he clears the higher end, from a boat on the sea up onto the jetty too.
        var height = HopHeight + MathF.Abs(start.Y - _bodyRest.Y) / 2;
        Tween.Value(Body, 0, 1, HopSeconds, Show).WithEase(Ease.Linear);

        // The added arc is 0 at both ends and reaches the full height at half way. If the start
        // lies 1 below the rest position, height is 0.7 + 0.5 = 1.2; the straight line is at -0.5
        // by then, so Body passes 0.7 above the higher end.
        void Show(float share) =>
            Body.LocalPosition =
                Vector3.Lerp(start, _bodyRest, share) + Vector3.UnitY * (4 * height * share * (1 - share));
    }

    protected override void AwakeInternal()
    {
        base.AwakeInternal();
        // The prototype's components come first, then those that need this view or are the same
        // for all workers.
        entityProvider.entity = Prototype
            .Create()
            .AddComponent(Mining)
            .AddComponent(new PickuperComponent { pickupRadius = PickupRadius })
            .AddComponent(new ValuablesCollector())
            .AddComponent(new AnimatedWalker { speedProvider = this, walkerAnimation = WalkerAnimation })
            .AddTag<InteractorTag>()
            .AddTag<ProductionBuildingInteractorTag>();
        AnimationView.OnValuableHitEvent += OnHit;
        // Parent and rest position are noted here, before any boat or hop can change them.
        _defaultParent = SceneObject.Parent;
        _bodyRest = Body.LocalPosition;
    }

    private void SetSeated(bool isSeated)
    {
        AnimationView.SetSitState(isSeated);
        // Tool and agent are on only while he is on foot.
        Tool.IsActive = Agent.IsEnabled = !isSeated;
    }

    private void OnHit()
    {
        // The animation can still report a hit after the entity is gone; such a hit is dropped.
        if (entityProvider.entity.IsAlive())
            entityProvider.entity.World.RiseEvent(new OnHitResourceEvent(entityProvider.entity));
    }
}
