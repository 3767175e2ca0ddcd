using Platform.Tweens;
using Platform.UI;

namespace Velmora.MainMode.MapPointers.View;

/// <summary>A picture that travels round the edge of its area, with an arrow that turns about it.</summary>
public sealed class MapPointerView : Behaviour
{
    private Tween? _fade;
    private bool _isHiding;

    /// <summary>The widget itself, anchored to the centre of <see cref="RootRect"/>. It fades as a group.</summary>
    public required Widget SelfRect { get; init; }

    /// <summary>Points up when it is not turned.</summary>
    public required Widget ArrowRect { get; init; }

    public required Widget RootRect { get; init; }

    /// <summary>Interface units kept from the edges.</summary>
    public required Vector2 Offset { get; init; }

    /// <summary>The groups of the interface whose parts the pointers keep clear of, such as the HUD's corners.</summary>
    public required Widget[] KeepClearOf { get; init; }

    /// <summary>Seconds.</summary>
    public required float FadeTime { get; init; }

    public bool IsActive => SceneObject.IsActive && !_isHiding;

    /// <summary>How far the widget's centre may go from the middle of its area, in the area's size of now.</summary>
    public Vector2 Reach => (RootRect.Size - SelfRect.Size) / 2 - Offset;

    public void Show()
    {
        StopFade();
        SceneObject.IsActive = true;
        _fade = SelfRect.FadeTo(1, FadeTime);
    }

    public void Hide()
    {
        StopFade();
        _isHiding = true;
        _fade = SelfRect.FadeTo(0, FadeTime).OnComplete(HideNow);
    }

    public void HideNow()
    {
        StopFade();
        SelfRect.Opacity = 0;
        SceneObject.IsActive = false;
    }

    /// <summary>Straight up is the middle of the top edge, and a diagonal is a corner, whatever the window's shape.</summary>
    public void SetPosition(Vector2 direction)
    {
        // So stretched, the longer axis of a unit vector is at least 1, and both are just 1 on a diagonal.
        var stretched = direction.Normalized() * MathF.Sqrt(2);
        SelfRect.Offset = Reach * Vector2.Clamp(stretched, -Vector2.One, Vector2.One);
    }

    /// <param name="degreeAngle">Counter-clockwise from straight up.</param>
    public void SetArrowAngle(float degreeAngle) =>
        ArrowRect.SceneObject.LocalRotation = Rotations.Euler(new Vector3(0, 0, degreeAngle));

    private void StopFade()
    {
        _fade?.Kill();
        _isHiding = false;
    }
}
