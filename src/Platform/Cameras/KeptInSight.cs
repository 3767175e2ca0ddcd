using Platform.Drawing;
using Platform.Scenes;

namespace Platform.Cameras;

/// <summary>
/// Marks its object, with all that is drawn under it, as something the main camera must always show: whatever stands
/// between the camera and it turns see-through. It never does itself, unless it gives way.
/// </summary>
public sealed class KeptInSight : Behaviour
{
    private static readonly PerBoot<LiveList<KeptInSight>> Registered = new();

    internal static LiveList<KeptInSight> Running => Registered.Value;

    /// <summary>
    /// Lets what is drawn under it fade part of the way where it stands in front of another thing kept in sight, so
    /// that both still read: what is worked on must not hide who works on it.
    /// </summary>
    public bool GivesWay { get; set; }

    /// <summary>The ball around what is drawn under the object, as of the last frame: centre, then radius.</summary>
    internal Vector4 Sphere { get; private set; }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    /// <summary>Takes the ball around what is drawn; false when nothing under the object is.</summary>
    internal bool Measure()
    {
        var bounds = new Bounds(new Vector3(float.MaxValue), new Vector3(float.MinValue));
        if (!Enclose(SceneObject, ref bounds))
            return false;

        Sphere = new Vector4(bounds.Center, bounds.Size.Length() / 2);
        return true;
    }

    private static bool Enclose(SceneObject sceneObject, ref Bounds bounds)
    {
        if (!sceneObject.IsActiveInHierarchy)
            return false;

        var isDrawn = false;
        if (sceneObject.Find<MeshRenderer>() is { IsRunning: true } renderer)
        {
            var box = renderer.WorldBounds;
            bounds = new Bounds(Vector3.Min(bounds.Min, box.Min), Vector3.Max(bounds.Max, box.Max));
            isDrawn = true;
        }

        foreach (var child in sceneObject)
            isDrawn |= Enclose(child, ref bounds);
        return isDrawn;
    }
}
