using Platform.Physics;
using Platform.Scenes;

namespace Platform.Navigation;

/// <summary>
/// Keeps agents out of an outline while it is enabled: a tree or a house on land, an island on water. It follows its
/// object's pose and scale. While it moves it blocks nothing, and it blocks again soon after it comes to rest.
/// </summary>
public sealed class NavigationObstacle : Behaviour, IMoveListener
{
    private const float RestSeconds = 0.25f;

    // An obstacle that grows from nothing must still have an outline.
    private const float LeastScale = 0.01f;

    private readonly Footprint _footprint;

    /// <summary>A box about the object's origin.</summary>
    public NavigationObstacle(Vector3 size) => (_footprint, Size) = (Footprint.Rectangle(size.X, size.Z), size);

    /// <param name="footprint">In the object's own space.</param>
    public NavigationObstacle(Footprint footprint) =>
        (_footprint, Size) = (footprint, (footprint.Max - footprint.Min).AtHeight(0));

    public Terrain Terrain { get; init; }

    /// <summary>The edges of the box, or of the flat box around the footprint.</summary>
    public Vector3 Size { get; }

    /// <summary>What the obstacle blocks in the world at present, if anything.</summary>
    internal Footprint? Blocked { get; set; }

    /// <summary>The game time from which it counts as at rest.</summary>
    internal double RestsFrom { get; private set; }

    void IMoveListener.OnMoved()
    {
        // Being put in place before it ever blocked is no journey.
        if (Blocked is not null || RestsFrom > 0)
            RestsFrom = Time.Elapsed + RestSeconds;
        NavigationWorld.MapOf(Terrain).Await(this);
    }

    internal Footprint Place() =>
        _footprint.Placed(
            SceneObject.Position,
            SceneObject.Rotation,
            Vector2.Max(Vector2.Abs(SceneObject.Scale.ToPlan()), new Vector2(LeastScale))
        );

    protected override void OnEnable()
    {
        RestsFrom = 0;
        NavigationWorld.MapOf(Terrain).Await(this);
    }

    protected override void OnDisable() => NavigationWorld.MapOf(Terrain).Remove(this);
}
