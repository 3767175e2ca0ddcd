/*
 * Builds the standard bodies, colliders and outlines for the tests and moves time and bodies in
 * exact fixed steps. Everything goes through Spawn, which assembles an object completely before it
 * enters the world, so an engine must be running by then. FixedSteps and Drive advance that same
 * engine, and AssertNear compares the results.
 */
using Platform.Physics;

namespace Platform.Tests.Physics;

/// <summary>The things that the physics and navigation tests put in their worlds.</summary>
internal static class Props
{
    public const float GroundHeight = 0.7f;
    public const float HeroRadius = 0.4f;

    /// <summary>A wobbly rounded square, about 16 across.</summary>
    public static Footprint ChunkOutline { get; } =
        new(
            Enumerable
                .Range(0, 48)
                .Select(i =>
                {
                    // 48 corners, 7.5 degrees apart.
                    var angle = i * float.Tau / 48;
                    var (sin, cos) = float.SinCos(angle);
                    // A superellipse: 8 along the axes and about 9.1 on the diagonals. The sine
                    // terms then shift each corner by at most 0.21. At 0 and 180 degrees they
                    // vanish, so along X it reaches exactly 8, while at 90 degrees it reaches
                    // 7.79.
                    var reach =
                        8 * MathF.Pow(MathF.Pow(MathF.Abs(cos), 3.2f) + MathF.Pow(MathF.Abs(sin), 3.2f), -1 / 3.2f);
                    return new Vector2(cos, sin)
                        * (reach + 0.12f * MathF.Sin(angle * 3) + 0.09f * MathF.Sin(angle * 7));
                })
        );

    public static Vector3 OnGround(float x, float z) => new(x, GroundHeight, z);

    public static T Spawn<T>(Vector3 position, T first, params Behaviour[] others)
        where T : Behaviour => Spawn(position, layer: 0, first, others);

    /// <summary>
    /// Returns the first behaviour, so callers pass the one they want to hold, such as the body
    /// before its collider.
    /// </summary>
    public static T Spawn<T>(Vector3 position, int layer, T first, params Behaviour[] others)
        where T : Behaviour
    {
        var spawned = new SceneObject(typeof(T).Name, position) { first };
        // Layer and all behaviours are set before Spawn, so none of them wakes on a half-built
        // object.
        spawned.Layer = layer;
        foreach (var other in others)
            spawned.Add(other);
        spawned.Spawn();
        return first;
    }

    public static PrismCollider Chunk(float x = 0, float z = 0) =>
        Spawn(
            new Vector3(x, 0, z),
            new PrismCollider
            {
                Footprint = ChunkOutline,
                Top = GroundHeight,
                Bottom = -3,
            }
        );

    public static BoxCollider Box(Vector3 position, Vector3 size, int layer = 0) =>
        Spawn(position, layer, new BoxCollider { Size = size });

    public static RigidBody Hero(float x, float z, bool keepsFooting = false) =>
        Spawn(
            OnGround(x, z),
            new RigidBody { KeepsFooting = keepsFooting },
            CapsuleCollider.Standing(HeroRadius, 1.6f)
        );

    public static RigidBody Raft(Vector3 position) =>
        Spawn(
            position,
            new RigidBody { UsesGravity = false, PositionLocks = Axes.Y },
            new BoxCollider { Size = new Vector3(2, 0.5f, 3) }
        );

    public static RigidBody Ball(Vector3 position, BodyKind kind, int layer = 0) =>
        Spawn(
            position,
            layer,
            new RigidBody { Kind = kind, UsesGravity = false },
            new SphereCollider { Radius = 0.25f }
        );

    /// <summary>
    /// Each frame lasts one fixed step, so the number of steps is also the number of physics
    /// updates.
    /// </summary>
    public static void FixedSteps(int steps = 1)
    {
        for (var step = 0; step < steps; step++)
            Engine.Step(Time.FixedDelta);
    }

    /// <summary>Moves a body to positions, step by step, writing its position back as the hero's clamp does.</summary>
    public static void Drive(this RigidBody body, Vector3 velocity, int steps, Action? afterStep = null)
    {
        for (var step = 0; step < steps; step++)
        {
            // Starts from where the body really is, so distance lost to a wall is not made up
            // later. At speed 6 a step asks for 0.12.
            body.MoveTo(body.Position + velocity * Time.FixedDelta);
            // Not a no-op: the getter returns the pending target, and the setter replaces the
            // target of that move. Without it the tests would no longer cover a clamped move.
            body.Position = body.Position;
            FixedSteps();
            afterStep?.Invoke();
        }
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");
}
