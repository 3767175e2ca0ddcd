namespace Platform.Tweens;

/// <summary>
/// A change over time. It starts by itself at the next tween update, reading its start value then, and never completes
/// inside the call that made it. It goes on while its target is inactive and ends silently once that is destroyed.
/// </summary>
public abstract class Tween
{
    private const int Endless = int.MaxValue;
    private const double BeforeStart = -1;

    private Action? _completed;
    private double _time = BeforeStart;
    private int _pass;
    private int _passes = 1;
    private bool _isYoYo;
    private bool _hasBegun;
    private bool _isUnscaled;
    private bool _isPaused;
    private bool _isNested;

    private protected Tween(TweenTarget target, float seconds)
    {
        Target = target;
        PassSeconds = Math.Max(seconds, 0);
        TweenRunner.Add(this);
    }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Seconds from start to completion, loops included; infinite for an endless tween.</summary>
    public float TotalDuration => (float)TotalSeconds;

    internal TweenTarget Target { get; }

    internal double TotalSeconds => _passes == Endless ? double.PositiveInfinity : PassSeconds * _passes;

    private protected double PassSeconds { get; set; }

    private protected Ease Ease { get; set; }

    private bool RunsBackwards => _isYoYo && int.IsOddInteger(_pass);

    /// <summary>Hands <paramref name="set"/> every value on the way between two numbers.</summary>
    public static Tween Value(TweenTarget target, float from, float to, float seconds, Action<float> set) =>
        Value(target, () => from, to, seconds, set);

    /// <summary>Takes a number from what <paramref name="get"/> gives when the tween begins to an end value.</summary>
    public static Tween Value(TweenTarget target, Func<float> get, float to, float seconds, Action<float> set) =>
        new ValueTween<float>(target, seconds, get, (from, share) => set(float.Lerp(from, to, share)));

    /// <summary>Sets the pacing, which is <see cref="Ease.OutQuad"/> at first; linear for jumps, punches and sequences.</summary>
    public Tween WithEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Makes it, and all that is nested in it, ignore the time scale.</summary>
    public Tween Unscaled(bool isUnscaled = true)
    {
        _isUnscaled = isUnscaled;
        return this;
    }

    /// <summary>Plays it this many times in all; as a yo-yo, every second pass runs backwards.</summary>
    public Tween Loop(int passes, bool yoYo = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(passes);
        (_passes, _isYoYo) = (passes, yoYo);
        return this;
    }

    public Tween LoopForever(bool yoYo = false) => Loop(Endless, yoYo);

    /// <summary>Adds a callback to those that run, in order, on completion.</summary>
    public Tween OnComplete(Action? callback)
    {
        _completed += callback;
        return this;
    }

    /// <summary>Holds it until it is played or put into a sequence.</summary>
    public Tween Pause()
    {
        _isPaused = true;
        return this;
    }

    public Tween Play()
    {
        _isPaused = false;
        return this;
    }

    /// <summary>Ends it where it is, without callbacks; or, to complete it, at its end and with them.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && _passes != Endless)
            Seek(TotalSeconds);

        if (!IsAlive)
            return;

        End();
        Abandon();
    }

    /// <summary>Hands it over to a sequence, which decides its time from then on.</summary>
    internal void Nest()
    {
        if (_isNested || _passes == Endless)
            throw new InvalidOperationException("A sequence cannot take an endless tween, or one of another sequence.");

        _isNested = true;
        TweenRunner.Remove(this);
    }

    internal void Advance()
    {
        var seconds = _isUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (Target.IsGone)
            Kill();
        else if (!_isPaused && seconds > 0)
            Seek(Math.Max(_time, 0) + seconds);
    }

    /// <summary>Shows the moment <paramref name="time"/> seconds from the start, passing through all before it.</summary>
    internal void Seek(double time)
    {
        time = Math.Min(time, TotalSeconds);
        if (Target.IsGone)
            Kill();

        if (!IsAlive || time == _time)
            return;

        _time = time;
        try
        {
            ShowPasses(time);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Target.Owner);
            Kill();
        }

        if (IsAlive && time == TotalSeconds)
            Complete();
    }

    /// <summary>Puts a nested tween back before its start, so that its sequence can play it again.</summary>
    internal void Rewind()
    {
        if (_time == BeforeStart || !IsAlive || Target.IsGone)
            return;

        (_time, _pass) = (BeforeStart, 0);
        ShowStart();
    }

    /// <summary>Reads the start values, once.</summary>
    private protected virtual void Begin() { }

    /// <summary>Applies an eased share of one pass, from 0 to 1.</summary>
    private protected abstract void Show(double share);

    private protected virtual void ShowStart() => Show(0);

    /// <summary>Called when it is killed before completing.</summary>
    private protected virtual void Abandon() { }

    private void ShowPasses(double time)
    {
        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }

        var passesDone = PassSeconds > 0 ? time / PassSeconds : 1;
        var pass = (int)Math.Min(passesDone, PassSeconds > 0 ? _passes - 1 : 0);
        for (; _pass < pass && IsAlive; _pass++)
        {
            ShowPass(1);
            if (IsAlive && (!_isYoYo || RunsBackwards))
                ShowStart();
        }

        _pass = pass;
        if (IsAlive)
            ShowPass(time == TotalSeconds ? 1 : passesDone - pass);
    }

    private void ShowPass(double progress)
    {
        if (RunsBackwards)
            progress = 1 - progress;

        Show(Ease == Ease.Linear ? progress : Ease.At((float)progress));
    }

    private void End()
    {
        IsAlive = false;
        TweenRunner.Remove(this);
    }

    private void Complete()
    {
        // A looping sequence needs its parts again.
        if (!_isNested)
            End();

        foreach (var callback in Delegate.EnumerateInvocationList(_completed))
            Log.Guard(callback, Target.Owner);
    }
}
