using Platform.Scenes;

namespace Platform.Animation;

/// <summary>One model's parts, found once and remembered with their rest pose.</summary>
internal sealed class Puppet
{
    private readonly PoseLayout _layout;
    private readonly Channel[] _channels;

    public Puppet(SceneObject root, PoseLayout layout)
    {
        _layout = layout;
        _channels = new Channel[layout.Channels.Length];
        for (var i = 0; i < _channels.Length; i++)
        {
            var (name, property) = layout.Channels[i];
            var part = name == AnimationClip.Self ? root : root.FindChild(name);
            var rest = part is null ? default : property.Read(part);
            _channels[i] = new Channel
            {
                Part = part,
                Property = property,
                Rest = rest,
                Shown = rest,
            };
        }
    }

    /// <summary>Remembers the pose as shown, for the next one to fade in from.</summary>
    public void BeginFade()
    {
        foreach (ref var channel in _channels.AsSpan())
            channel.FadeStart = channel.Shown;
    }

    /// <summary>Shows a moment of a mix, or the rest pose for none. Parts that stay as they were are not touched.</summary>
    /// <param name="fade">0 is the pose at <see cref="BeginFade"/>, 1 the new one alone.</param>
    public void Pose(ClipMix? mix, float moment = 0, float fade = 1)
    {
        var first = mix is { Share: < 1 } ? _layout.TracksOf(mix.Value.First) : null;
        var second = mix is { Share: > 0 } ? _layout.TracksOf(mix.Value.Second) : null;
        var (share, isLooping) = (mix?.Share ?? 0, mix?.Leading.IsLooping ?? false);
        for (var i = 0; i < _channels.Length; i++)
        {
            ref var channel = ref _channels[i];
            var value = channel.Sample(first?[i], moment, isLooping);
            if (second is not null)
                value = channel.Property.Mix(value, channel.Sample(second[i], moment, isLooping), share);
            channel.Show(channel.Property.Mix(channel.FadeStart, value, fade));
        }
    }

    /// <summary>Shows a moment of one clip whatever was shown before, and leaves alone what it does not animate.</summary>
    public void Impose(AnimationClip clip, float moment)
    {
        var tracks = _layout.TracksOf(clip);
        for (var i = 0; i < _channels.Length; i++)
        {
            if (tracks[i] is { } track)
                _channels[i].Write(_channels[i].Sample(track, moment, clip.IsLooping));
        }
    }

    private struct Channel
    {
        public SceneObject? Part;
        public PartProperty Property;
        public Vector4 Rest;
        public Vector4 Shown;
        public Vector4 FadeStart;

        public readonly Vector4 Sample(Track? track, float moment, bool isLooping) =>
            track is null ? Rest : Property.Resolve(track.Sample(moment, isLooping), Rest, track.IsAbsolute);

        public void Show(Vector4 value)
        {
            if (value != Shown)
                Write(value);
        }

        public void Write(Vector4 value)
        {
            Shown = value;
            if (Part is { IsDestroyed: false })
                Property.Write(Part, value);
        }
    }
}
