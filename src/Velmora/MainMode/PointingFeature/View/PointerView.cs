/*
 * Tints the marker once on waking and runs its bobbing from the active state that PointingService
 * switches: enabling starts an endless tween, disabling ends it.
 */
using Platform.Drawing;
using Platform.Tweens;

namespace Velmora.MainMode.PointingFeature.View;

/// <summary>The marker over an objective. It bobs for as long as it is shown.</summary>
public sealed class PointerView : Behaviour
{
    private const float BobSeconds = 0.5f;

    private static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f, 1);

    private Tween? _sequence;
    private Vector3 _defaultPosition;

    public required MeshRenderer MeshRenderer { get; init; }

    /// <summary>The part that moves.</summary>
    public required SceneObject MeshRoot { get; init; }

    protected override void OnAwake() => MeshRenderer.Material.Tint = Yellow;

    protected override void OnEnable()
    {
        _defaultPosition = MeshRoot.LocalPosition;
        // One unit up in half a second and the same back, so a full bob takes one second.
        _sequence = MeshRoot
            .MoveLocalTo(_defaultPosition + Vector3.UnitY, BobSeconds)
            .WithEase(Ease.InOutQuad)
            .LoopForever(yoYo: true);
    }

    protected override void OnDisable()
    {
        _sequence?.Kill();
        // The tween may stop anywhere in its path. Without this reset, the next OnEnable would
        // take that height as the resting position and the marker would creep away.
        MeshRoot.LocalPosition = _defaultPosition;
    }
}
