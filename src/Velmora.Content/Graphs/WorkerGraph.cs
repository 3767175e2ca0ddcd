/*
 * Builds the state graph of one worker's round. Gather wires the part on his own island, from Home
 * to a full load, and Deliver the trip to the central pier and back; ToPier and Home are the two
 * joints between them. The finding tasks put their result in the shared _target, which the walking
 * and rowing tasks then follow, so a search has to come before each move. Failures lead to a short
 * pause and another try, not to a dead end.
 */
using Platform.Graphs;
using Platform.Graphs.Tasks;
using Quorrel.Data;
using Velmora.Content.Clips;
using Velmora.Game.Common.GraphTasks;
using Velmora.MainMode.NPC.GraphTasks;
using Velmora.MainMode.NPC.View;

namespace Velmora.Content.Graphs;

/// <summary>
/// A worker's round: he empties his building's store, gathers until he is full, rows to the central pier, unloads and
/// rows home. On the trip a state that fails tries again, and each claim has a state of its own, so none is made twice.
/// </summary>
internal sealed class WorkerGraph
{
    /// <summary>
    /// Keeps a failing state from being tried again without a break.
    /// </summary>
    private const float RetrySeconds = 1;
    /// <summary>
    /// The longest stay in Collect or in Mine, so that an empty store or a stubborn node cannot
    /// hold him for good.
    /// </summary>
    private const float PatienceSeconds = 20;

    // Counted from the end of the route, which lies at the edge of a solid node.
    private const float WorkingDistance = 0.6f;
    /// <summary>
    /// Tested after the walk: if he was stopped 3 away from the node, the Require fails and he
    /// rests instead of swinging at the air.
    /// </summary>
    private const float ToolReach = 2.1f;
    private const float TurnRadiansPerSecond = 9;

    private readonly Graph _graph = new();
    private readonly Parameter<Entity> _self;
    private readonly Parameter<SceneObject?> _target;
    /// <summary>
    /// Holds the claimed berth from ClaimBerth until ToBoat frees it.
    /// </summary>
    private readonly Parameter<Entity> _berth;

    private WorkerGraph()
    {
        _self = _graph.Variable<Entity>(NpcView.BBSelfEntity);
        _target = _graph.Variable<SceneObject?>("_target");
        _berth = _graph.Variable<Entity>("_boatPoint");
    }

    /// <param name="handOut">Where his building hands out its stock.</param>
    public static Graph Build(SceneObject handOut)
    {
        // The hand-out point is built into the graph, so each building needs a graph of its own.
        var worker = new WorkerGraph();
        // Both states are made first, because each half of the round ends in the other's opening
        // state.
        var (home, toPier) = (worker._graph.State("Home"), worker._graph.State("ToPier"));
        worker.Gather(home, handOut, toPier);
        worker.Deliver(toPier, home);
        return worker._graph;
    }

    // The building is tried once a round: it never runs dry for long, and he would not get to the nodes.
    private void Gather(GraphState home, SceneObject handOut, GraphState toPier)
    {
        var (collect, decide) = (_graph.State("Collect"), _graph.State("Decide"));
        var (mine, rest) = (_graph.State("Mine"), Pause("Rest", decide));
        // Shared by Collect and Mine: he is full, his target no longer passes the check, or his
        // patience is at an end.
        var isDone =
            !HasRoom() | !new NpcWorkerCheckTarget { Entity = _self } | new TimeInState { Seconds = PatienceSeconds };

        // Without a building he skips the store and goes straight to look for a node.
        home.Do(new FindClosestBuilding { Entity = _self }).OnSuccess(collect).OnFailure(decide);
        collect
            .Do(new MoveToObject { Target = handOut, Speed = Number(NpcView.BBSpeed) })
            .When(isDone, decide)
            .OnFailure(rest);
        // Fails when he is full or finds no node. With a load he then sails, even if it is a small
        // one; with nothing to deliver he rests a second and looks again.
        decide
            .Do(
                new Require(HasRoom()),
                new FindClosestResource
                {
                    Entity = _self,
                    MoveTarget = _target,
                    KeepDistance = WorkingDistance,
                }
            )
            .OnSuccess(mine)
            .OnFailure(toPier, provided: HasLoad())
            .OnFailure(rest);
        // The order matters: walk, make sure of the reach, turn, and only then start the gathering
        // animation.
        mine.Do(
                new MoveToObject
                {
                    Target = _target,
                    Speed = Number(NpcView.BBSpeed),
                    KeepDistance = Number(NpcView.BBKeepDistance),
                },
                new Require(new IsNearObject { Target = _target, Distance = ToolReach }),
                new LookAt
                {
                    Target = _target,
                    Speed = TurnRadiansPerSecond,
                    WaitActionFinish = true,
                },
                new SetAnimatorFlag(ClipParameters.Gathering) { IsHeld = true }
            )
            .When(isDone, rest)
            .OnFailure(rest);
    }

    private void Deliver(GraphState toPier, GraphState home)
    {
        // Set in ClaimSpot and read in Unload, which gives the spot back only once his load is
        // gone.
        var place = _graph.Variable<Entity>("_storagePoint");
        GraphState[] trip =
        [
            toPier.Do(new FindPier { Entity = _self, MoveTarget = _target }, Walk(), Board()),
            _graph
                .State("ClaimBerth")
                .Do(
                    new FindCentralPier
                    {
                        Entity = _self,
                        MoveTarget = _target,
                        BoatPoint = _berth,
                    }
                ),
            _graph.State("SailOut").Do(Row(), new GoFromBoatCentralPier { Entity = _self }),
            _graph
                .State("ClaimSpot")
                .Do(
                    new FindStorage
                    {
                        Entity = _self,
                        MoveTarget = _target,
                        StorageNpcPoint = place,
                    }
                ),
            _graph
                .State("Unload")
                .Do(
                    Walk(),
                    new WaitUntil(!HasLoad()),
                    new FreeStoragePoint { Entity = _self, StorageNpcPoint = place }
                ),
            _graph
                .State("ToBoat")
                .Do(
                    new FindCentralPierNpcPoint { Entity = _self, MoveTarget = _target },
                    Walk(),
                    Board(),
                    new FreeBoatPoint { BoatPoint = _berth }
                ),
            _graph
                .State("SailHome")
                .Do(
                    new FindPierBoatPoint { Entity = _self, MoveTarget = _target },
                    Row(),
                    new GoFromBoatPier { Entity = _self }
                ),
        ];

        // Pairs each leg with the one after it, and SailHome with Home. A failed SailOut goes to
        // RetrySailOut, waits a second and enters SailOut again, so the berth is not claimed anew.
        foreach (var (leg, next) in trip.Zip(trip.Skip(1).Append(home)))
            leg.OnSuccess(next).OnFailure(Pause($"Retry{leg.Name}", leg));
    }

    private GraphState Pause(string name, GraphState next) =>
        _graph.State(name).Do(new Delay { Seconds = RetrySeconds }).OnSuccess(next);

    private MoveToObject Walk() => new() { Target = _target, Speed = Number(NpcView.BBSpeed) };

    /// <summary>
    /// Moves the boat rather than the worker, at the boat's speed.
    /// </summary>
    private MoveToObject Row() =>
        new()
        {
            On = _graph.Variable<SceneObject?>(NpcView.BBBoat),
            Target = _target,
            Speed = Number(NpcView.BBBoatSpeed),
        };

    private GoToBoat Board() => new() { Entity = _self };

    /// <summary>
    /// Not the opposite of HasLoad: half full, he has both room and a load.
    /// </summary>
    private NpcWorkerCheckCapacity HasRoom() => new() { Entity = _self };

    private HasValuables HasLoad() => new() { Entity = _self };

    private Parameter<float> Number(string name) => _graph.Variable<float>(name);
}
