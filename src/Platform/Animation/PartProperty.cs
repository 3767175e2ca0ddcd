/*
 * Carries each animated value as a Vector4, so that vectors, rotations and single numbers take one
 * path. Puppet reads the rest value once, turns each track sample into a value with Resolve,
 * blends with Mix and passes the result to Write. Rotation and Scale are recognised by reference;
 * other instances add to rest.
 */
using Platform.Scenes;

namespace Platform.Animation;

/// <summary>Something about a part that clips can animate. Clips blend only where they use the same instance.</summary>
public sealed class PartProperty
{
    internal static readonly PartProperty Position = new(
        part => part.LocalPosition.AsVector4(),
        (part, value) => part.LocalPosition = value.AsVector3()
    );

    internal static readonly PartProperty Rotation = new(
        part => part.LocalRotation.AsVector4(),
        (part, value) => part.LocalRotation = value.AsQuaternion()
    );

    internal static readonly PartProperty Scale = new(
        part => part.LocalScale.AsVector4(),
        (part, value) => part.LocalScale = value.AsVector3()
    );

    private PartProperty(Func<SceneObject, Vector4> read, Action<SceneObject, Vector4> write) =>
        (Read, Write) = (read, write);

    internal Func<SceneObject, Vector4> Read { get; }

    internal Action<SceneObject, Vector4> Write { get; }

    /// <summary>A number of the part's <typeparamref name="T"/>, for <see cref="AnimationClip.Drive"/>.</summary>
    public static PartProperty Number<T>(Func<T, float> get, Action<T, float> set)
        where T : Behaviour =>
        new(part => new Vector4(get(part.Get<T>()), 0, 0, 0), (part, value) => set(part.Get<T>(), value.X));

    /// <summary>The value that a track's sample stands for.</summary>
    internal Vector4 Resolve(Vector3 sample, Vector4 rest, bool isAbsolute)
    {
        // Samples are Euler angles here. The offset multiplies on the right, so it turns about the
        // part's own axes at rest.
        if (this == Rotation)
            return (isAbsolute ? Rotations.Euler(sample) : rest.AsQuaternion() * Rotations.Euler(sample)).AsVector4();
        if (isAbsolute)
            return sample.AsVector4();
        // With rest 2 and key 1.5, a scale gives 3 and a position 3.5, so the key that changes
        // nothing is 1 for scale, 0 otherwise.
        return this == Scale ? rest * sample.AsVector4() : rest + sample.AsVector4();
    }

    internal Vector4 Mix(Vector4 from, Vector4 to, float share)
    {
        // Skips rounding, so an unchanged value stays exactly equal and Puppet's comparison can
        // avoid a write.
        if (share >= 1 || from == to)
            return to;
        // Quaternion.Lerp takes the shorter way and normalises; a plain Vector4 blend would not.
        return this == Rotation
            ? Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), share).AsVector4()
            : Vector4.Lerp(from, to, share);
    }
}
