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
                    state.Kept[state.KeptCount++] = kept.Sphere;
            }
        }

        var step = Time.UnscaledDelta / FadeSeconds;
        foreach (var renderer in MeshRenderer.MayFade)
            renderer.SeeThrough = Maths.MoveTowards(renderer.SeeThrough, state.IsInTheWay(renderer) ? 1 : 0, step);
    }

    private sealed class State
    {
        public readonly Vector4[] Kept = new Vector4[MostKept];
        public int KeptCount;
        public Vector3 Eye;

        public bool IsInTheWay(MeshRenderer renderer)
        {
            if (KeptCount == 0)
                return false;

            var bounds = renderer.WorldBounds;
            for (var i = 0; i < KeptCount; i++)
            {
                var (centre, radius) = (Kept[i].AsVector3(), Kept[i].W);
                var toward = Vector3.Normalize(Eye - centre);
                var end = centre + toward * (radius * ShareOfRadiusBefore);
                if (bounds.Grown(radius).IsCrossedBy(Eye, end) && !IsUnderAnyKept(renderer))
                    return true;
            }

            return false;
        }

        private static bool IsUnderAnyKept(MeshRenderer renderer)
        {
            foreach (var kept in KeptInSight.Running)
            {
                if (renderer.SceneObject.IsWithin(kept.SceneObject))
                    return true;
            }

            return false;
        }
    }
}
