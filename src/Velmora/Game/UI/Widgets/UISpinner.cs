namespace Velmora.Game.UI.Widgets;

/// <summary>Turns its object for as long as it is shown, always from the same angle.</summary>
public sealed class UISpinner : Behaviour, IFrameListener
{
    private Quaternion _originRotation;

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public required float Speed { get; init; }

    public bool IgnoreTimeScale { get; init; }

    public void OnFrame()
    {
        var seconds = IgnoreTimeScale ? Time.UnscaledDelta : Time.Delta;
        SceneObject.LocalRotation *= Rotations.Euler(new Vector3(0, 0, Speed * seconds));
    }

    protected override void OnAwake() => _originRotation = SceneObject.LocalRotation;

    protected override void OnDisable() => SceneObject.LocalRotation = _originRotation;
}
