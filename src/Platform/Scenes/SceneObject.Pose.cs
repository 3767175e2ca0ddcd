namespace Platform.Scenes;

// The world pose is worked out when it is read, so an object at rest costs nothing.
public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    private Quaternion _rotation;
    private bool _isPoseStale = true;
    private int _poseVersion;
    private int _moveListenersWithin;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkMoved();
        }
    }

    /// <summary>In world space. Setting it teleports a body that the object carries.</summary>
    public Vector3 Position
    {
        get => Parent is null ? _localPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    /// <summary>In world space.</summary>
    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Settled()._rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>In world space; exact unless a turned object lies under an unevenly scaled one.</summary>
    public Vector3 Scale => Parent is null ? _localScale : _localScale * Parent.Scale;

    /// <summary>The object's +Z in world space.</summary>
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    /// <summary>Takes the object's own space to world space.</summary>
    public ref readonly Matrix4x4 WorldMatrix => ref Settled()._worldMatrix;

    /// <summary>Differs from its last reading if <see cref="WorldMatrix"/> may have changed since.</summary>
    public int PoseVersion => Settled()._poseVersion;

    /// <summary><see cref="WorldMatrix"/> as it is seen: on a moving body, between two fixed steps.</summary>
    public Matrix4x4 DrawMatrix =>
        NearestSmoother is { } smoother ? WorldMatrix * smoother.DrawCorrection : WorldMatrix;

    /// <summary><see cref="Position"/> as it is seen. Cameras and widgets follow this one, or they would judder.</summary>
    public Vector3 DrawPosition =>
        NearestSmoother is { } smoother ? Vector3.Transform(Position, smoother.DrawCorrection) : Position;

    /// <summary>Set by a body while the physics step moves it; it holds for everything below too.</summary>
    internal IPoseSmoother? Smoother { get; set; }

    private IPoseSmoother? NearestSmoother => Smoother ?? Parent?.NearestSmoother;

    /// <summary>Sets the world position and rotation as one change.</summary>
    public void SetPose(Vector3 position, Quaternion rotation)
    {
        _localRotation = Parent is null ? rotation : Quaternion.Conjugate(Parent.Rotation) * rotation;
        Position = position;
    }

    public Vector3 LocalToWorld(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    /// <summary>The point in the object's own space; its origin while the object is scaled to nothing.</summary>
    public Vector3 WorldToLocal(Vector3 point) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    internal void CountMoveListeners(int change)
    {
        for (var above = this; above is not null; above = above.Parent)
            above._moveListenersWithin += change;
    }

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var parentScale = Parent?.Scale ?? Vector3.One;
        if (parentScale.X * parentScale.Y * parentScale.Z != 0)
            _localScale = scale / parentScale;
        SetPose(position, rotation);
    }

    private void MarkMoved()
    {
        // All below a stale object is stale already, but listeners hear of every move.
        if (_isPoseStale && _moveListenersWithin == 0)
            return;

        _isPoseStale = true;
        if (_moveListenersWithin > 0)
            TellMoveListeners();
        foreach (var child in _children)
            child.MarkMoved();
    }

    private void TellMoveListeners()
    {
        foreach (var behaviour in _behaviours)
        {
            if (behaviour is IMoveListener listener && behaviour.IsRunning)
                listener.OnMoved();
        }
    }

    private SceneObject Settled()
    {
        if (_isPoseStale)
            SettlePose();
        return this;
    }

    private void SettlePose()
    {
        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        local.Translation = _localPosition;
        _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        _rotation = Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        _isPoseStale = false;
        _poseVersion++;
    }
}
