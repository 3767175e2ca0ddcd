using Platform.Scenes;

namespace Platform.Audio;

/// <summary>
/// The place from which positional sounds are heard; it belongs on the hero. Left and right are those of the screen,
/// whichever way its object turns. While none is running, every sound is heard flat.
/// </summary>
public sealed class AudioListener : Behaviour
{
    private const float FullVolumeDistance = 5;
    private const float SilentDistance = 28;
    private const float WidestPanDistance = 12;
    private const float WidestPan = 0.6f;

    private static readonly List<AudioListener> Running = [];

    internal static StereoGain Hear(Vector3 position)
    {
        if (Running is not [.., var listener])
            return new(1, 1);

        var offset = position - listener.SceneObject.Position;
        var nearness = Math.Clamp((SilentDistance - offset.Length()) / (SilentDistance - FullVolumeDistance), 0, 1);
        var pan = WidestPan * Math.Clamp(offset.X / WidestPanDistance, -1, 1);
        return new StereoGain(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan)) * (nearness * nearness);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
