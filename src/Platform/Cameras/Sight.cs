using Platform.Drawing;

namespace Platform.Cameras;

/// <summary>
/// Keeps what matters in view, late in each frame after the camera: a renderer that may fade, and stands between the
/// main camera and something <see cref="KeptInSight"/>, eases to see-through, and back once nothing is behind it.
/// </summary>
public static class Sight
{
    /// <summary>At most so many things are kept in sight at once; the first ones enabled win.</summary>
    public const int MostKept = 4;

    /// <summary>How long a renderer takes to fade all the way, or to come back.</summary>
    public const float FadeSeconds = 0.3f;

    // Something counts as in the way only nearer the eye than this share of a kept thing's radius before its centre,
    // so that what stands beside or behind it stays.
    private const float ShareOfRadiusBefore = 0.5f;

    /// <summary>
    /// How far something that is itself kept in sight, but gives way, fades where it hides another: enough to show what
    /// stands behind, little enough that it still reads as what is worked on.
    /// </summary>
    public const float GivingWay = 0.6f;

    private const int ConeSteps = 16;

    // Metres that the quick test of boxes leaves spare, so that rounding never drops a renderer that the line touches.
    private const float ReachMargin = 0.01f;

    private static readonly PerBoot<State> Current = new();

    /// <summary>
    /// What is kept in sight this frame: centre and radius of each. What is drawn in the way fades only inside the cone
    /// from the eye to these balls, and only before them.
    /// </summary>
    public static ReadOnlySpan<Vector4> Kept => Current.Value.Kept.AsSpan(0, Current.Value.KeptCount);

    internal static void Update()
    {
        var state = Current.Value;
        state.KeptCount = 0;
        if (Camera.Main is { } camera)
        {
            state.Eye = camera.SceneObject.Position;
            foreach (var kept in KeptInSight.Running)
            {
                if (state.KeptCount < MostKept && kept.Measure())
                {
                    state.Keepers[state.KeptCount] = kept;
                    state.Kept[state.KeptCount++] = kept.Sphere;
                }
            }
            state.MeasureReaches();
        }

        var step = Time.UnscaledDelta / FadeSeconds;
        foreach (var renderer in MeshRenderer.MayFade)
            renderer.SeeThrough = Maths.MoveTowards(renderer.SeeThrough, state.FadeFor(renderer), step);
    }

    private sealed class State
    {
        public readonly Vector4[] Kept = new Vector4[MostKept];
        public readonly KeptInSight[] Keepers = new KeptInSight[MostKept];
        public int KeptCount;
        public Vector3 Eye;

        // For each kept thing: where the line from the eye toward it ends, and the box round that line grown by its
        // radius and a little more, which a renderer's box must touch before the line can cross it.
        private readonly Vector3[] _ends = new Vector3[MostKept];
        private readonly Bounds[] _reaches = new Bounds[MostKept];

        public void MeasureReaches()
        {
            for (var i = 0; i < KeptCount; i++)
            {
                var (centre, radius) = (Kept[i].AsVector3(), Kept[i].W);
                var toward = Vector3.Normalize(Eye - centre);
                _ends[i] = centre + toward * (radius * ShareOfRadiusBefore);
                _reaches[i] = new Bounds(Vector3.Min(Eye, _ends[i]), Vector3.Max(Eye, _ends[i])).Grown(
                    radius + ReachMargin
                );
            }
        }

        // How far it should fade: all the way, part of the way for what gives way, or not at all.
        public float FadeFor(MeshRenderer renderer)
        {
            var crossed = 0;
            var bounds = renderer.WorldBounds;
            for (var i = 0; i < KeptCount; i++)
            {
                if (!Touches(_reaches[i], bounds))
                    continue;
                var radius = Kept[i].W;
                if (bounds.Grown(radius).IsCrossedBy(Eye, _ends[i]) && ReachesIntoCone(bounds, Eye, _ends[i], radius))
                    crossed |= 1 << i;
            }

            if (crossed == 0 || IsUnderKeptHoldingFirm(renderer))
                return 0;

            var within = 0;
            for (var i = 0; i < KeptCount; i++)
            {
                if (renderer.SceneObject.IsWithin(Keepers[i].SceneObject))
                    within |= 1 << i;
            }

            renderer.KeptWithin = within;
            return (crossed & ~within) == 0 ? 0
                : within == 0 ? 1
                : GivingWay;
        }

        private static bool Touches(in Bounds a, in Bounds b) =>
            a.Min.X <= b.Max.X
            && a.Min.Y <= b.Max.Y
            && a.Min.Z <= b.Max.Z
            && b.Min.X <= a.Max.X
            && b.Min.Y <= a.Max.Y
            && b.Min.Z <= a.Max.Z;

        // The grown box is coarse about its corners and about the cone narrowing to the eye, where the window does too:
        // whether the box comes nearer the line than the cone is wide somewhere along it. Nearness less the cone's
        // width is convex along the line, so a few narrowing steps find its least.
        private static bool ReachesIntoCone(in Bounds box, Vector3 eye, Vector3 end, float radius)
        {
            var (low, high) = (0f, 1f);
            for (var step = 0; step < ConeSteps; step++)
            {
                var (a, b) = (low + (high - low) / 3, high - (high - low) / 3);
                if (Gap(box, eye, end, radius, a) < Gap(box, eye, end, radius, b))
                    high = b;
                else
                    low = a;
            }

            return Gap(box, eye, end, radius, (low + high) / 2) < 0;
        }

        private static float Gap(in Bounds box, Vector3 eye, Vector3 end, float radius, float along)
        {
            var point = Vector3.Lerp(eye, end, along);
            return Vector3.Distance(point, Vector3.Clamp(point, box.Min, box.Max)) - radius * along;
        }

        private static bool IsUnderKeptHoldingFirm(MeshRenderer renderer)
        {
            foreach (var kept in KeptInSight.Running)
            {
                if (!kept.GivesWay && renderer.SceneObject.IsWithin(kept.SceneObject))
                    return true;
            }

            return false;
        }
    }
}
