namespace Velmora.MainMode.PointingFeature.Settings;

/// <summary>The legs of a tour, in seconds. The camera's own blending decides how it moves meanwhile.</summary>
[InjectSo(typeof(PointingModule), "PointingSettings")]
public sealed class PointingSettings
{
    public float CameraMovingToPointerDuration { get; init; } = 1.5f;
    public float CameraDelayOverPointerDuration { get; init; } = 2;
    public float CameraReturningDuration { get; init; } = 0.75f;
}
