namespace Platform.Animation;

/// <summary>Numbers every part property that a set of clips animates, so that poses can be plain arrays.</summary>
internal sealed class PoseLayout
{
    private readonly Dictionary<AnimationClip, Track?[]> _tracks = new(ReferenceEqualityComparer.Instance);

    public PoseLayout(IEnumerable<AnimationClip> clips)
    {
        var all = clips.ToArray();
        Channels = [.. all.SelectMany(clip => clip.Tracks).Select(track => (track.Part, track.Property)).Distinct()];
        foreach (var clip in all)
            _tracks[clip] =
            [
                .. Channels.Select(channel =>
                    clip.Tracks.FirstOrDefault(track => (track.Part, track.Property) == channel)
                ),
            ];
    }

    public (string Part, PartProperty Property)[] Channels { get; }

    /// <summary>The clip's track for each channel; none where it leaves the part at rest.</summary>
    public Track?[] TracksOf(AnimationClip clip) => _tracks[clip];
}
