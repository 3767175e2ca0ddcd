/*
 * Builds a repeatable island by code: overlapping ground chunks first, then props strewn over
 * them, then figures that keep moving. Spawn calls SpawnScenery and adds the figures, so the
 * scenery alone can serve as a scene in which nothing here moves. Fixed seeds give the same places
 * on each run, and RandomPlace supplies the positions of props and figures as well as the figures'
 * later goals.
 */
using Platform.Navigation;
using Platform.Physics;
using Platform.Scenes;

namespace Platform.Benchmarks;

/// <summary>3,000 scene objects with 2,000 static colliders, among which 2 dynamic bodies and 20 agents never rest.</summary>
internal static class BusyIsland
{
    /// <summary>
    /// The chunks count towards this total and towards StaticColliders: 36 chunks and 2,964 props
    /// make 3,000 objects, and 36 prisms and 1,964 prop colliders make 2,000.
    /// </summary>
    private const int SceneryObjects = 3000;
    private const int StaticColliders = 2000;
    private const int Obstacles = 400;
    private const int Triggers = 100;
    private const int Bodies = 2;
    private const int Agents = 20;
    private const int ChunksAcross = 6;
    private const int Chunks = ChunksAcross * ChunksAcross;
    /// <summary>
    /// Must stay small enough against ChunkRadius to leave no gaps: the middle of four chunks lies
    /// about 9.2 from each centre, within the radius of 10.
    /// </summary>
    private const float ChunkSpacing = 13;
    private const float ChunkRadius = 10;
    private const float GroundHeight = 0.7f;
    private const float TrunkRadius = 0.3f;

    public static void Spawn()
    {
        SpawnScenery();
        // A generator apart from the scenery's, shared by all figures, so changing the figures
        // leaves the props where they are.
        var random = new Random(2);
        for (var i = 0; i < Bodies; i++)
            SpawnFigure(random, new RigidBody { KeepsFooting = true }, new Runner(random));
        for (var i = 0; i < Agents; i++)
            SpawnFigure(
                random,
                new RigidBody { Kind = BodyKind.Kinematic },
                new NavigationAgent(),
                new Wanderer(random)
            );
    }

    public static void SpawnScenery()
    {
        var random = new Random(1);
        var outline = Footprint.Circle(ChunkRadius);
        for (var i = 0; i < Chunks; i++)
        {
            // The remainder gives the column and the integer division the row: chunk 7 stands at
            // (13, 0, 13).
            new SceneObject("Chunk", new Vector3(i % ChunksAcross, 0, i / ChunksAcross) * ChunkSpacing)
            {
                new PrismCollider
                {
                    Footprint = outline,
                    Top = GroundHeight,
                    Bottom = -3,
                },
                new NavigationArea { Footprint = outline },
            }.Spawn();
        }

        for (var i = 0; i < SceneryObjects - Chunks; i++)
        {
            var prop = new SceneObject("Prop", RandomPlace(random));
            if (i < StaticColliders - Chunks)
                prop.Add(PropCollider(i));
            if (i < Obstacles)
                prop.Add(new NavigationObstacle(Footprint.Circle(TrunkRadius)));
            prop.Spawn();
        }
    }

    /// <summary>
    /// Indices 0 to 399 get capsules, which SpawnScenery pairs with obstacles of the same radius,
    /// 400 to 499 get triggers, and the rest boxes. The arms are tested in order, so the second
    /// needs no lower bound.
    /// </summary>
    private static Collider PropCollider(int index) =>
        index switch
        {
            < Obstacles => CapsuleCollider.Standing(TrunkRadius, height: 3),
            < Obstacles + Triggers => new SphereCollider { Radius = 2, IsTrigger = true },
            _ => new BoxCollider { Size = new Vector3(TrunkRadius, 2, TrunkRadius) },
        };

    private static void SpawnFigure(Random random, params Behaviour[] behaviours)
    {
        var figure = new SceneObject("Figure", RandomPlace(random))
        {
            CapsuleCollider.Standing(radius: 0.4f, height: 1.6f),
        };
        foreach (var behaviour in behaviours)
            figure.Add(behaviour);
        figure.Spawn();
    }

    /// <summary>
    /// Spans the chunk centres, 0 to 65 on both axes, so a place never falls beyond the outer
    /// centres.
    /// </summary>
    private static Vector3 RandomPlace(Random random) =>
        (new Vector2(random.NextSingle(), random.NextSingle()) * (ChunksAcross - 1) * ChunkSpacing).AtHeight(
            GroundHeight
        );

    /// <summary>Runs into whatever is in its way, probing the ground ahead as the hero does.</summary>
    private sealed class Runner(Random random) : Behaviour, IFixedListener
    {
        private const float Speed = 6;
        private const int StepsPerHeading = 100;

        private int _steps;

        public void OnFixedStep()
        {
            var body = SceneObject.Get<RigidBody>();
            // True on the first step and then on every hundredth, since the count is read before
            // it rises.
            if (_steps++ % StepsPerHeading == 0)
                body.Rotation = Rotations.Look(RandomPlace(random) - body.Position);

            // The ray starts 10 above a point half a unit ahead and is 10.5 long, so ground up to
            // 0.5 below the body's position still counts; past an edge the body stays put until a
            // new heading.
            var aboveNextStep = body.Position + SceneObject.Forward / 2 + Vector3.UnitY * 10;
            if (PhysicsQuery.Raycast(aboveNextStep, -Vector3.UnitY, length: 10.5f, LayerMask.All, out _))
                body.MoveTo(body.Position + SceneObject.Forward * Speed * Time.FixedDelta);
        }
    }

    private sealed class Wanderer(Random random) : Behaviour, IFrameListener
    {
        public void OnFrame()
        {
            var agent = SceneObject.Get<NavigationAgent>();
            if (agent.RemainingDistance == 0)
                agent.SetDestination(RandomPlace(random));
        }
    }
}
