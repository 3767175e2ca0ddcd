namespace Platform.Tweens;

/// <summary>
/// Tweens, waits and callbacks on one timeline. A tween put into it obeys the sequence alone: its pause, its time mode
/// and its being killed by target. An empty sequence completes at the next tween update.
/// </summary>
public sealed class Sequence(TweenTarget target = default) : Tween(target, 0)
{
    private readonly List<(double Start, Tween Tween)> _parts = [];

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Place(PassSeconds, tween);

    /// <summary>Adds a tween that starts so many seconds after the sequence does.</summary>
    public Sequence Insert(float seconds, Tween tween) => Place(seconds, tween);

    /// <summary>Adds a pause after everything so far.</summary>
    public Sequence Wait(float seconds)
    {
        PassSeconds += Math.Max(seconds, 0);
        return this;
    }

    /// <summary>Adds a callback after everything so far.</summary>
    public Sequence Call(Action callback) => Append(new Sequence(Target).OnComplete(callback));

    private protected override void Show(double share)
    {
        var time = share * PassSeconds;
        RewindPartsAfter(time);
        for (var i = 0; i < _parts.Count && IsAlive && _parts[i].Start <= time; i++)
        {
            var (start, tween) = _parts[i];
            tween.Seek(time >= start + tween.TotalSeconds ? tween.TotalSeconds : time - start);
        }
    }

    private protected override void ShowStart() => RewindPartsAfter(double.NegativeInfinity);

    private protected override void Abandon()
    {
        foreach (var part in _parts)
            part.Tween.Kill();
    }

    private void RewindPartsAfter(double time)
    {
        for (var i = _parts.Count - 1; i >= 0 && _parts[i].Start > time; i--)
            _parts[i].Tween.Rewind();
    }

    private Sequence Place(double start, Tween tween)
    {
        tween.Nest();
        _parts.Insert(_parts.FindLastIndex(part => part.Start <= start) + 1, (start, tween));
        PassSeconds = Math.Max(PassSeconds, start + tween.TotalSeconds);
        return this;
    }
}
