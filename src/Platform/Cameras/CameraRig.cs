using Platform.Scenes;
using Platform.Tweens;

namespace Platform.Cameras;

/// <summary>
/// Moves the <see cref="Camera"/> on its object to the live <see cref="VirtualCamera"/>, late in the frame. It blends
/// when the framing or its target changes, and cuts to the first framing after a spell without one. With none, or a
/// destroyed target, the camera stays where it is.
/// </summary>
public sealed class CameraRig : Behaviour
{
    private static readonly PerBoot<LiveList<CameraRig>> Running = new();

    private Camera _camera = null!;
    private VirtualCamera? _live;
    private SceneObject? _followed;
    private Shot _blendStart;
    private float _blendLeft;

    private bool IsBlending => _blendLeft > 0;

    private Shot Shown => new(SceneObject.Position, SceneObject.Rotation, _camera.FieldOfView);

    internal static void UpdateAll()
    {
        foreach (var rig in Running.Value)
            Log.Guard(rig, static rig => rig.Update(), rig);
    }

    protected override void OnAwake() => _camera = SceneObject.Get<Camera>();

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);

    private void Update()
    {
        if (VirtualCamera.Live is not { HasLostTarget: false } live)
        {
            (_live, _followed, _blendLeft) = (null, null, 0);
            return;
        }

        var isNew = live != _live || live.Follow != _followed;
        if (isNew)
        {
            (_blendStart, _blendLeft) = (Shown, _live is null ? 0 : live.BlendSeconds);
            (_live, _followed) = (live, live.Follow);
        }

        live.Track(Time.Delta, cut: isNew);
        var shot = new Shot(live.SceneObject.Position, live.SceneObject.Rotation, live.FieldOfView);
        _blendLeft = Math.Max(_blendLeft - Time.Delta, 0);
        Show(IsBlending ? _blendStart.Towards(shot, live.BlendEase.At(1 - _blendLeft / live.BlendSeconds)) : shot);
    }

    private void Show(Shot shot)
    {
        if (shot == Shown)
            return;

        SceneObject.SetPose(shot.Position, shot.Rotation);
        _camera.FieldOfView = shot.FieldOfView;
    }

    private readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
    {
        public Shot Towards(Shot other, float share) =>
            new(
                Vector3.Lerp(Position, other.Position, share),
                Quaternion.Slerp(Rotation, other.Rotation, share),
                float.Lerp(FieldOfView, other.FieldOfView, share)
            );
    }
}
