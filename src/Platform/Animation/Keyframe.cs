using Platform.Tweens;

namespace Platform.Animation;

/// <summary>
/// One pose of a track, written as a tuple: <c>(0.5f, x, y, z)</c>, or <c>(0.5f, value)</c> for a number or a uniform
/// scale, either with an optional ease at the end.
/// </summary>
/// <param name="At">The moment, from 0 at the clip's start to 1 at its end.</param>
/// <param name="Ease">Paces the way from the key before to this one.</param>
public readonly record struct Keyframe(float At, Vector3 Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float At, float X, float Y, float Z) key) =>
        new(key.At, new Vector3(key.X, key.Y, key.Z));

    public static implicit operator Keyframe((float At, float X, float Y, float Z, Ease Ease) key) =>
        new(key.At, new Vector3(key.X, key.Y, key.Z), key.Ease);

    public static implicit operator Keyframe((float At, float Value) key) => new(key.At, new Vector3(key.Value));

    public static implicit operator Keyframe((float At, float Value, Ease Ease) key) =>
        new(key.At, new Vector3(key.Value), key.Ease);
}
