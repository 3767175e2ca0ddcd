using Platform.Tweens;

namespace Velmora.Battle.DungeonsFeature.View;

/// <summary>The door of a dungeon's entrance.</summary>
public sealed class DungeonEntranceView : Behaviour
{
    public required SceneObject DoorTransform { get; init; }

    /// <summary>Euler angles in degrees, relative to the building.</summary>
    public required Vector3 OpenAngle { get; init; }

    /// <summary>Seconds.</summary>
    public float OpenDuration { get; init; } = 0.5f;

    public Ease Ease { get; init; } = Ease.InOutQuad;

    public void PlayOpen() => DoorTransform.RotateLocalTo(Rotations.Euler(OpenAngle), OpenDuration).WithEase(Ease);

    public void SetOpen() => DoorTransform.LocalRotation = Rotations.Euler(OpenAngle);
}
