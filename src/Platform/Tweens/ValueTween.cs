namespace Platform.Tweens;

/// <summary>Reads a start value when it begins, then hands it to <c>show</c> with each share of the way.</summary>
internal sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> _readStart;
    private readonly Action<T, float> _show;
    private T _start;

    public ValueTween(TweenTarget target, float seconds, Func<T> readStart, Action<T, float> show)
        : base(target, seconds) => (_readStart, _show, Ease) = (readStart, show, Ease.OutQuad);

    private protected override void Begin() => _start = _readStart();

    private protected override void Show(double share) => _show(_start, (float)share);
}
