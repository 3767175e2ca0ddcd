/*
 * Defines each symbol as a number and one or more paths of points, with the centre at zero, x to
 * the right and y upwards. No coordinate goes beyond 0.43 either way, which keeps the symbols
 * alike in size. A path is open unless its last point repeats its first, and Circle makes a closed
 * path for the round parts.
 */
using Platform.UI;

namespace Velmora.Content.Screens.Kit;

/// <summary>The symbols of the interface. Those with a direction point right, except the pointer, which points up.</summary>
public static class Signs
{
    public static readonly Symbol Cross = new(
        0.22f,
        [(-0.32f, -0.32f), (0.32f, 0.32f)],
        [(-0.32f, 0.32f), (0.32f, -0.32f)]
    );
    public static readonly Symbol Tick = new(0.22f, [(-0.37f, 0), (-0.11f, -0.27f), (0.37f, 0.28f)]);
    public static readonly Symbol Plus = new(0.24f, [(-0.36f, 0), (0.36f, 0)], [(0, -0.36f), (0, 0.36f)]);
    /// <summary>
    /// The second path is a single point, the dot beneath the bar.
    /// </summary>
    public static readonly Symbol Alert = new(0.24f, [(0, 0.36f), (0, -0.02f)], [(0, -0.36f)]);
    public static readonly Symbol Arrow = new(
        0.2f,
        [(-0.38f, 0), (0.36f, 0)],
        [(0.06f, 0.32f), (0.38f, 0), (0.06f, -0.32f)]
    );
    public static readonly Symbol Play = new(0.36f, [(-0.16f, 0.26f), (0.28f, 0), (-0.16f, -0.26f), (-0.16f, 0.26f)]);
    public static readonly Symbol Pointer = new(0.36f, [(-0.3f, -0.18f), (0, 0.28f), (0.3f, -0.18f), (-0.3f, -0.18f)]);
    /// <summary>
    /// The handle starts about 0.31 from the ring's centre, just outside its radius of 0.28.
    /// </summary>
    public static readonly Symbol Search = new(
        0.15f,
        Circle(-0.1f, 0.1f, radius: 0.28f),
        [(0.12f, -0.12f), (0.39f, -0.39f)]
    );
    public static readonly Symbol Pencil = new(
        0.13f,
        [(-0.38f, -0.38f), (-0.34f, -0.12f), (0.16f, 0.38f), (0.38f, 0.16f), (-0.12f, -0.34f), (-0.38f, -0.38f)]
    );
    public static readonly Symbol Sort = new(
        0.17f,
        [(-0.38f, 0.3f), (0.38f, 0.3f)],
        [(-0.38f, 0), (0.14f, 0)],
        [(-0.38f, -0.3f), (-0.1f, -0.3f)]
    );

    /// <summary>
    /// Each head's centre is 0.11 left of and 0.03 below the foot of its stem, so move them
    /// together.
    /// </summary>
    public static readonly Symbol Note = new(
        0.15f,
        [(-0.14f, -0.26f), (-0.14f, 0.3f), (0.36f, 0.4f), (0.36f, -0.16f)],
        Circle(-0.25f, -0.29f, radius: 0.09f),
        Circle(0.25f, -0.19f, radius: 0.09f)
    );

    public static readonly Symbol Speaker = new(
        0.16f,
        [
            (-0.4f, 0.09f),
            (-0.22f, 0.09f),
            (0.02f, 0.32f),
            (0.02f, -0.32f),
            (-0.22f, -0.09f),
            (-0.4f, -0.09f),
            (-0.4f, 0.09f),
        ],
        [(-0.4f, 0), (-0.12f, 0.06f), (-0.12f, -0.08f)],
        [(0.31f, 0.22f), (0.39f, 0.08f), (0.39f, -0.08f), (0.31f, -0.22f)]
    );

    public static readonly Symbol Globe = new(
        0.1f,
        Circle(0, 0, radius: 0.43f),
        [(-0.43f, 0), (0.43f, 0)],
        [(0, 0.43f), (-0.15f, 0.2f), (-0.18f, 0), (-0.15f, -0.2f), (0, -0.43f)],
        [(0, 0.43f), (0.15f, 0.2f), (0.18f, 0), (0.15f, -0.2f), (0, -0.43f)]
    );

    private static (float, float)[] Circle(float x, float y, float radius)
    {
        const int sides = 20;
        // There is one corner more than there are sides, so that corner 20 makes a full turn and
        // lands on corner 0, closing the ring. Corner 5 gives 0.5, a quarter turn, and so the top
        // point. The 2f keeps the division from dropping fractions.
        var corners = Enumerable.Range(0, sides + 1).Select(corner => float.SinCosPi(2f * corner / sides));
        return [.. corners.Select(turn => (x + radius * turn.CosPi, y + radius * turn.SinPi))];
    }
}
