/*
 * Builds tweens for an object's position, rotation and scale from two delegates: one reads the
 * starting value, the other sets the property from that start and a share or an offset. Moves,
 * turns, scalings and jumps are ValueTweens that head for a given end. Punches are PunchTweens,
 * which add an offset to the start and register under the object and the property's name, so a
 * second punch of the same property takes over from the first.
 */
using Platform.Scenes;

namespace Platform.Tweens;

/// <summary>Tweens of an object's pose, with the object as their target. Snapping rounds to whole numbers.</summary>
public static class SceneObjectTweens
{
    /// <summary>Moves to a point in the world.</summary>
    public static Tween MoveTo(this SceneObject target, Vector3 end, float seconds) =>
        new ValueTween<Vector3>(
            target,
            seconds,
            () => target.Position,
            (start, share) => target.Position = Vector3.Lerp(start, end, share)
        );

    /// <summary>
    /// Snapping applies to the blended position, the end included: an end of 2.6 comes to rest at
    /// 3.
    /// </summary>
    public static Tween MoveLocalTo(this SceneObject target, Vector3 end, float seconds, bool snap = false) =>
        new ValueTween<Vector3>(
            target,
            seconds,
            () => target.LocalPosition,
            (start, share) => target.LocalPosition = Snapped(Vector3.Lerp(start, end, share), snap)
        );

    /// <summary>Turns the shortest way to a rotation in the world.</summary>
    public static Tween RotateTo(this SceneObject target, Quaternion end, float seconds) =>
        new ValueTween<Quaternion>(
            target,
            seconds,
            () => target.Rotation,
            (start, share) => target.Rotation = Turned(start, end, share)
        );

    public static Tween RotateLocalTo(this SceneObject target, Quaternion end, float seconds) =>
        new ValueTween<Quaternion>(
            target,
            seconds,
            () => target.LocalRotation,
            (start, share) => target.LocalRotation = Turned(start, end, share)
        );

    public static Tween ScaleTo(this SceneObject target, Vector3 end, float seconds) =>
        new ValueTween<Vector3>(
            target,
            seconds,
            () => target.LocalScale,
            (start, share) => target.LocalScale = Vector3.Lerp(start, end, share)
        );

    public static Tween ScaleTo(this SceneObject target, float end, float seconds) =>
        target.ScaleTo(new Vector3(end), seconds);

    /// <summary>Hops to a point in the world in equal arcs, which rise so high above the straight way there.</summary>
    public static Tween JumpTo(this SceneObject target, Vector3 end, float height, int jumps, float seconds)
    {
        // Linear pacing makes the hops last equally long; another ease would stretch some and
        // hurry others.
        return new ValueTween<Vector3>(target, seconds, () => target.Position, Show).WithEase(Ease.Linear);

        void Show(Vector3 start, float share)
        {
            // The remainder is the progress within the current hop. With 2 jumps and a height of
            // 3, a share of 0.25 gives an arc of 0.5 and a rise of 4 * 3 * 0.25 = 3. At share 1
            // the remainder is 0, so the object lands without any rise left.
            var arc = share * jumps % 1;
            target.Position = Vector3.Lerp(start, end, share) + Vector3.UnitY * (4 * height * arc * (1 - arc));
        }
    }

    /// <summary>
    /// Only the offset is snapped, so the start keeps its fraction: from 0.5, an offset of 1.3
    /// shows 1.5. The name passed must be that of the property the delegates use, or punches of it
    /// would not replace each other.
    /// </summary>
    public static Tween PunchPosition(this SceneObject target, Punch punch, bool snap = false) =>
        new PunchTween<Vector3>(
            target,
            nameof(target.LocalPosition),
            punch,
            () => target.LocalPosition,
            (start, offset) => target.LocalPosition = start + Snapped(offset, snap)
        );

    /// <summary>The punch's strength is in Euler degrees.</summary>
    public static Tween PunchRotation(this SceneObject target, Punch punch) =>
        new PunchTween<Quaternion>(
            target,
            nameof(target.LocalRotation),
            punch,
            () => target.LocalRotation,
            (start, offset) => target.LocalRotation = start * Rotations.Euler(offset)
        );

    /// <summary>The punch's strength is added to the local scale.</summary>
    public static Tween PunchScale(this SceneObject target, Punch punch) =>
        new PunchTween<Vector3>(
            target,
            nameof(target.LocalScale),
            punch,
            () => target.LocalScale,
            (start, offset) => target.LocalScale = start + offset
        );

    /// <summary>
    /// Halves round to the even neighbour, so 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    private static Vector3 Snapped(Vector3 value, bool snap) => snap ? Vector3.Round(value) : value;

    /// <summary>
    /// Slerp negates one side when that is the shorter way, so at share 1 it could yield the end
    /// with opposite signs, an equal rotation but different numbers. Returning the end itself
    /// avoids that and rounding; normalizing keeps the steps before it at unit length.
    /// </summary>
    private static Quaternion Turned(Quaternion start, Quaternion end, float share) =>
        share == 1 ? end : Quaternion.Normalize(Quaternion.Slerp(start, end, share));
}
