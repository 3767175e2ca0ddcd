using System.Collections.Immutable;

namespace Platform.Animation;

/// <summary>
/// A movement of named child objects, with named moments. A clip is immutable and shared: each method gives a new one.
/// Moments run from 0 to 1, whatever the length. A part is the first descendant of that name, or <see cref="Self"/>;
/// a model that lacks a part ignores its tracks.
/// </summary>
/// <example>
/// <code>
/// AnimationClip.Loop("Chop", seconds: 0.8f)
///     .Turn("ArmRight", (0, 0, 0, 0), (0.4f, -150, 0, 0), (0.55f, -40, 0, 0, Ease.InQuad))
///     .Event(0.55f, "Hit");
/// </code>
/// </example>
public sealed record AnimationClip
{
    /// <summary>The part that is the animated object itself.</summary>
    public const string Self = "";

    private AnimationClip(string name, float seconds, bool isLooping)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Name, Seconds, IsLooping) = (name, seconds, isLooping);
    }

    public string Name { get; init; }

    /// <summary>The length of one pass.</summary>
    public float Seconds { get; init; }

    public bool IsLooping { get; }

    internal ImmutableArray<Track> Tracks { get; private init; } = [];

    internal ImmutableArray<(float At, string Name)> Events { get; private init; } = [];

    /// <summary>A clip that plays once and holds its last pose.</summary>
    public static AnimationClip Once(string name, float seconds) => new(name, seconds, isLooping: false);

    /// <summary>A clip that repeats. Each track's last key leads back to its first.</summary>
    public static AnimationClip Loop(string name, float seconds) => new(name, seconds, isLooping: true);

    /// <summary>Shifts a part away from its rest position, in its parent's space.</summary>
    public AnimationClip Move(string part, params Keyframe[] offsets) =>
        With(new(part, PartProperty.Position, false, offsets));

    /// <summary>Turns a part away from its rest rotation, by Euler degrees about its own axes.</summary>
    public AnimationClip Turn(string part, params Keyframe[] degrees) =>
        With(new(part, PartProperty.Rotation, false, degrees));

    /// <summary>Multiplies a part's rest scale.</summary>
    public AnimationClip Scale(string part, params Keyframe[] factors) =>
        With(new(part, PartProperty.Scale, false, factors));

    /// <summary>Sets a part's local position outright, wherever it rests.</summary>
    public AnimationClip Place(string part, params Keyframe[] positions) =>
        With(new(part, PartProperty.Position, true, positions));

    /// <summary>Sets a part's local rotation outright, in Euler degrees.</summary>
    public AnimationClip Face(string part, params Keyframe[] degrees) =>
        With(new(part, PartProperty.Rotation, true, degrees));

    /// <summary>Sets a number of one of the part's behaviours, such as an opacity.</summary>
    public AnimationClip Drive(string part, PartProperty number, params Keyframe[] values) =>
        With(new(part, number, true, values));

    /// <summary>Names a moment, which every pass reports to the object's <see cref="IAnimationListener"/>s.</summary>
    public AnimationClip Event(float at, string name)
    {
        if (at is < 0 or > 1)
            throw new ArgumentException($"Event '{name}' lies outside clip '{Name}': moments run from 0 to 1.");

        return this with
        {
            Events = [.. Events.Add((at, name)).OrderBy(moment => moment.Item1)],
        };
    }

    /// <summary>A later track for the same property of a part replaces the earlier, so a clip can vary another.</summary>
    private AnimationClip With(Track track)
    {
        var moments = track.Keys.Select(key => key.At).ToArray();
        if (moments is [] or [< 0, ..] or [.., > 1] || !moments.SequenceEqual(moments.Order()))
            throw new ArgumentException($"The keys of '{track.Part}' in clip '{Name}' must rise from 0 to 1.");

        var others = Tracks.RemoveAll(other => other.Part == track.Part && other.Property == track.Property);
        return this with { Tracks = others.Add(track) };
    }
}
