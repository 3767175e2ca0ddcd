/*
 * Builds the state graph that drives an enemy, in three variants. The constructor makes the
 * variables and states, then wires all that the variants share: Patrol, Alert, Chase, Attack,
 * Return and Dead. Strike is left without an exit of its own, and Melee, Ranged and Boss each add
 * one before they hand out the graph. The graph talks to the rest of the battle through tags on
 * the enemy's entity and through variables found by name.
 */
using Platform.Graphs;
using Platform.Graphs.Tasks;
using Quorrel.Data;
using Velmora.Battle.DamageFeature.Components;
using Velmora.Battle.EnemiesFeature.Components;
using Velmora.Battle.EnemiesFeature.GraphTasks;
using Velmora.Battle.EnemiesFeature.View;
using Velmora.Battle.FightFeature.Components;
using Velmora.Game.Common.GraphTasks;

namespace Velmora.Content.Graphs;

/// <summary>
/// How enemies behave: they patrol, notice the hero, close in, attack, and go home when he is dead or has drawn them
/// too far. The distances and speeds are variables, which the enemies' configuration sets.
/// </summary>
internal sealed class EnemyGraph
{
    private const float PatrolRestSeconds = 1.5f;
    /// <summary>
    /// The pause between noticing the hero and running at him; damage leads through it too.
    /// </summary>
    private const float AlertSeconds = 0.3f;
    private const float BossRecoverySeconds = 1;
    private const float CalmDownSeconds = 2;
    /// <summary>
    /// About 516 degrees a second, so a half turn takes some 0.35 seconds.
    /// </summary>
    private const float TurnRadiansPerSecond = 9;

    private readonly Graph _graph = new();
    private readonly Parameter<Entity> _self;
    private readonly Parameter<Entity> _target;
    private readonly Parameter<SceneObject?> _hero;
    private readonly Parameter<Vector3> _home;
    private readonly GraphState _patrol;
    private readonly GraphState _alert;
    private readonly GraphState _chase;
    private readonly GraphState _attack;
    private readonly GraphState _strike;
    private readonly GraphState _return;

    private EnemyGraph()
    {
        // Variables and states must exist before the wiring methods below, which read these
        // fields.
        _self = _graph.Variable<Entity>(EnemyView.BBSelfEntity);
        _target = _graph.Variable<Entity>(EnemyView.BBTargetEntity);
        _hero = _graph.Variable<SceneObject?>(EnemyView.BBPlayerObject);
        _home = _graph.Variable<Vector3>(EnemyView.BBHomePosition);
        (_patrol, _alert, _chase) = (_graph.State("Patrol"), _graph.State("Alert"), _graph.State("Chase"));
        (_attack, _strike, _return) = (_graph.State("Attack"), _graph.State("Strike"), _graph.State("Return"));

        Watch();
        Pursue();
        Attack();
        GoHome();
        // Death can interrupt whichever state is running. Dead withdraws a pending attack request
        // and has no way out.
        _graph.AnyState.When(Has<DeathTag>(), _graph.State("Dead").Do(Remove<CanAttackTargetTag>()));
    }

    /// <summary>It does not turn during its wind-up, so a step aside saves the hero.</summary>
    public static Graph Melee()
    {
        var enemy = new EnemyGraph();
        // Strike has no task here, so nothing turns the enemy; it ends when InAttackTag is gone.
        enemy._strike.When(!enemy.Has<InAttackTag>(), enemy._attack);
        return enemy._graph;
    }

    /// <summary>It keeps its aim on the hero until the shot leaves.</summary>
    public static Graph Ranged()
    {
        var enemy = new EnemyGraph();
        // Repeat keeps the turn going for as long as InAttackTag lasts, instead of ending at the
        // first moment the hero is faced.
        enemy._strike.Do(enemy.FaceHero()).Repeat().When(!enemy.Has<InAttackTag>(), enemy._attack);
        return enemy._graph;
    }

    /// <summary>It stands open to blows for a moment after each swing.</summary>
    public static Graph Boss()
    {
        var enemy = new EnemyGraph();
        // Recover has no other exit than the end of its delay: even a hero who walks off is
        // followed only after this second, once Attack tests the distance again.
        var recover = enemy._graph.State("Recover").Do(new Delay { Seconds = BossRecoverySeconds });
        enemy._strike.When(!enemy.Has<InAttackTag>(), recover.OnSuccess(enemy._attack));
        return enemy._graph;
    }

    /// <summary>
    /// Being hit raises the alarm at whatever distance; mere sight needs a living hero within
    /// aggroDistance.
    /// </summary>
    private void Watch()
    {
        var points = _graph.Variable<List<SceneObject>?>(EnemyView.BBPatrolPoints);
        _patrol
            .Do(
                new Patrol { Points = points, Speed = Number("patrolSpeed") },
                new Delay { Seconds = PatrolRestSeconds }
            )
            .Repeat()
            .OnEvent(EnemyView.FSMDamagedEvent, _alert)
            .When(HeroIsWithin("aggroDistance") & !HeroIsDead(), _alert);
    }

    private void Pursue()
    {
        // The old aggression tag and any pending reset are cleared first, so that a calm-down
        // begun in Return cannot end the new fight.
        _alert
            .Do(
                Remove<ResetAggressionComponent>(),
                Remove<AggressionTag>(),
                Add<AggressionTag>(),
                new SetAttackTarget { Entity = _self, TargetEntity = _target },
                new Delay { Seconds = AlertSeconds }
            )
            .OnSuccess(_chase);
        _chase
            .Do(new MoveToObject { Target = _hero, Speed = Number("speed") })
            .Repeat()
            .When(GivesUp(), _return)
            .When(HeroIsWithin("attackDistance"), _attack);
    }

    /// <summary>
    /// Asks for a blow by adding CanAttackTargetTag, then waits for InAttackTag as the sign that it
    /// has begun. The Require holds back a second request while one is pending, a blow is under way
    /// or the cooldown runs; Repeat tries again.
    /// </summary>
    private void Attack() =>
        _attack
            .Do(
                FaceHero(),
                new Require(!Has<CanAttackTargetTag>() & !Has<InAttackTag>() & !Has<AttackCooldown>()),
                Add<CanAttackTargetTag>()
            )
            .Repeat()
            .When(Has<InAttackTag>(), _strike)
            .When(GivesUp(), _return)
            .When(!HeroIsWithin("attackDistance"), _chase);

    /// <summary>
    /// On the way home only damage rouses the enemy, not the sight of the hero. A failed walk also
    /// ends in Patrol, so a blocked path does not leave it stuck.
    /// </summary>
    private void GoHome() =>
        _return
            .Do(
                Remove<CanAttackTargetTag>(),
                new ResetAggression { Entity = _self, ResetAggressionTime = CalmDownSeconds },
                new MoveToPosition { Position = _home, Speed = Number("speed") }
            )
            .OnEvent(EnemyView.FSMDamagedEvent, _alert)
            .OnSuccess(_patrol)
            .OnFailure(_patrol);

    private Parameter<float> Number(string name) => _graph.Variable<float>(name);

    /// <summary>
    /// True when the hero is dead or the enemy is too far from home: with a leash of 10, it gives
    /// up at 12 and goes on at 8.
    /// </summary>
    private ConditionTask GivesUp() =>
        HeroIsDead() | !new IsNearPosition { Position = _home, Distance = Number("leashDistance") };

    private CheckComp<DeathTag> HeroIsDead() => new() { Entity = _target };

    private IsNearObject HeroIsWithin(string distance) => new() { Target = _hero, Distance = Number(distance) };

    private LookAt FaceHero() =>
        new()
        {
            Target = _hero,
            Speed = TurnRadiansPerSecond,
            WaitActionFinish = true,
        };

    private CheckComp<T> Has<T>()
        where T : struct => new() { Entity = _self };

    private AddComp<T> Add<T>()
        where T : struct => new() { Entity = _self, Component = default(T) };

    private RemoveComp<T> Remove<T>()
        where T : struct => new() { Entity = _self };
}
