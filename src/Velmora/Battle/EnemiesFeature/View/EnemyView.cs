/*
 * Joins an enemy's scene object to its entity and to its behaviour graph. Create must run first,
 * since it stores the entity that InitFSM then writes to the blackboard and watches for life.
 * InitFSM fills the blackboard and only then enables the graph. Later, damage reaches the graph as
 * an event through SendFSMDamagedEvent.
 */
using Platform.Drawing;
using Platform.Graphs;
using Platform.Navigation;
using Platform.Physics;
using Velmora.Battle.DamageFeature.View;
using Velmora.Battle.EnemiesFeature.Configs;
using Velmora.Battle.FightFeature.View;
using Velmora.Game.Common.View;
using Velmora.Game.MovementFeature;
using Velmora.Game.MovementFeature.View;
using Velmora.Game.Player.View;

namespace Velmora.Battle.EnemiesFeature.View;

/// <summary>The root of an enemy's template. Its collider and its entity provider are on the same object.</summary>
public sealed class EnemyView : BaseView, IWalkerSpeedProvider
{
    /// <summary>
    /// The graph has to listen for this exact name, or the event has no effect on its behaviour.
    /// </summary>
    public const string FSMDamagedEvent = "OnDamagedEvent";
    /// <summary>
    /// Blackboard variable names that InitFSM fills. They must match the names used in the
    /// behaviour graph, so rename them in both places.
    /// </summary>
    public const string BBSelfEntity = "_selfEntity";
    public const string BBHomePosition = "_homePosition";
    public const string BBPlayerObject = "_playerObject";
    public const string BBPatrolPoints = "_patrolPoints";
    public const string BBTargetEntity = "_targetEntity";

    private const float BlinkSeconds = 0.12f;

    public required EntityPrototype Prototype { get; init; }
    public required GraphOwner Graph { get; init; }
    public required NavigationAgent Agent { get; init; }

    /// <summary>Where its shots start. Without one they start at its feet.</summary>
    public SceneObject? AttackRaySource { get; init; }
    public required SceneObject BodyCenter { get; init; }
    public required Collider BodyCollider { get; init; }
    public required SceneObject FloatingHealthIndicatorPoint { get; init; }
    public required UIHealthBar HealthBar { get; init; }
    public required Material Material { get; init; }
    public required WalkerAnimation WalkerAnimation { get; init; }
    public required AttackerAnimation AttackerAnimation { get; init; }
    public required DeathAnimation DeathAnimation { get; init; }

    /// <summary>
    /// Taken from the agent's actual velocity, so it is zero while the enemy stands. The spawn
    /// system hands this view to AnimatedWalker as the speed provider.
    /// </summary>
    public float CurrentSpeed => Agent.Velocity.Length();

    /// <summary>
    /// Stores the new entity in the provider as well as returning it, so both refer to the same
    /// one.
    /// </summary>
    public Entity Create(DataWorld world) => entityProvider.entity = Prototype.Create(world);

    /// <summary>Starts the enemy's behaviour, with the place where it stands as its home.</summary>
    public void InitFSM(PlayerView player, EnemyConfig enemyConfig, List<SceneObject> patrolPoints)
    {
        var blackboard = Graph.Blackboard;
        blackboard.Set(BBSelfEntity, entityProvider.entity);
        blackboard.Set(BBHomePosition, SceneObject.Position);
        blackboard.Set(BBPlayerObject, player.SceneObject);
        blackboard.Set(BBPatrolPoints, patrolPoints);
        // The hero's entity is read once, here, so his view must already have it.
        blackboard.Set(BBTargetEntity, player.entityProvider.entity);
        // Written after the built-in variables, so a configured number with the same name as one
        // of them would be set over it.
        foreach (var (name, value) in enemyConfig.blackboardNumbers)
            blackboard.Set(name, value);

        // Ties the graph to the life of the entity. The condition is set before the graph is
        // enabled, so it holds from the first step.
        Graph.RunsWhile = () => entityProvider.entity.IsAlive();
        Graph.IsEnabled = true;
    }

    public void SendFSMDamagedEvent() => Graph.SendEvent(FSMDamagedEvent);

    public void PlayDamageBlink() => DamageBlink.Play(this, Material, BlinkSeconds);
}
