using Platform.Scenes;
using Platform.Tweens;

namespace Platform.Cameras;

/// <summary>A framing that the <see cref="CameraRig"/> takes up while this is the last such behaviour to be enabled.</summary>
public sealed class VirtualCamera : Behaviour
{
    private static readonly PerBoot<List<VirtualCamera>> Running = new();

    private Vector3 _anchor;

    /// <summary>The object it keeps its <see cref="Offset"/> from. Without one it stays at its own object.</summary>
    public SceneObject? Follow { get; set; }

    /// <summary>The object it turns towards. Without one it keeps its own object's rotation.</summary>
    public SceneObject? LookAt { get; set; }

    /// <summary>From the followed object to the camera, in world axes.</summary>
    public Vector3 Offset { get; init; } = new(0, 24, -20);

    /// <summary>From the looked-at object to the middle of the picture, in world axes.</summary>
    public Vector3 AimOffset { get; init; }

    public float FieldOfView { get; init; } = 30;

    /// <summary>Seconds by which it trails a moving target; 0 is rigid.</summary>
    public float Damping { get; init; } = 0.12f;

    /// <summary>A target that gets this far ahead has been teleported, and is cut to.</summary>
    public float CutDistance { get; init; } = 15;

    /// <summary>How long the rig takes to come over to this framing.</summary>
    public float BlendSeconds { get; init; } = 0.75f;

    public Ease BlendEase { get; init; } = Ease.InOutSine;

    internal static VirtualCamera? Live => Running.Value is [.., var last] ? last : null;

    internal bool HasLostTarget => Follow is { IsDestroyed: true } || LookAt is { IsDestroyed: true };

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);

    /// <summary>Moves its own object after the targets.</summary>
    internal void Track(float seconds, bool cut)
    {
        var lag = Vector3.Zero;
        if (Follow is not null)
        {
            var target = Follow.DrawPosition;
            if (!cut && Damping > 0 && Vector3.Distance(_anchor, target) < CutDistance)
                lag = (_anchor - target) * MathF.Exp(-seconds / Damping);

            // Settling exactly lets everything that depends on the view rest too.
            if (lag.LengthSquared() < Maths.TinyLength)
                lag = Vector3.Zero;

            _anchor = target + lag;
            SceneObject.Position = _anchor + Offset;
        }

        // The aim trails as the body does, or the horizon would sway at every start and stop.
        if (LookAt is not null)
            SceneObject.Rotation = Rotations.Look(LookAt.DrawPosition + lag + AimOffset - SceneObject.Position);
    }
}
