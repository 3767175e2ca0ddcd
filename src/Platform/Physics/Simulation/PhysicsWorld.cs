namespace Platform.Physics.Simulation;

/// <summary>
/// The physics step. Jitter2 supplies the bounding-box tree and the convex geometry; its solver is left out, since
/// bodies that never tumble or stack need only be moved and pushed out, which is cheaper and does not hop at seams.
/// </summary>
internal static class PhysicsWorld
{
    private static readonly BodyMover Mover = new();
    private static readonly ContactFinder Finder = new();
    private static ContactReporter _reporter = new();

    public static ColliderIndex Colliders { get; private set; } = new();
    public static LiveList<RigidBody> Bodies { get; } = new();

    public static void Reset()
    {
        LayerMatrix.Reset();
        Bodies.Clear();
        Colliders = new ColliderIndex();
        _reporter = new ContactReporter();
    }

    /// <summary>Comes before the fixed callbacks, whose turns are drawn as part of the step.</summary>
    public static void BeginStep()
    {
        foreach (var body in Bodies)
        {
            if (body.Kind == BodyKind.Dynamic)
                body.Smoother.BeginStep();
        }
    }

    public static void Step()
    {
        foreach (var body in Bodies)
        {
            if (body.Kind == BodyKind.Dynamic)
                Mover.Step(body);
        }

        _reporter.Report(Finder.FindAll());
    }
}
