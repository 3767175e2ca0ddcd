using Platform.Scenes;

namespace Platform.Tweens;

/// <summary>
/// Jolts one property of an object, and always leaves it as it was found: also when killed, or when the next punch
/// begins before this one is over. Otherwise a counter punched at every coin would grow and grow.
/// </summary>
internal sealed class PunchTween<T>(
    SceneObject target,
    string property,
    Punch punch,
    Func<T> read,
    Action<T, Vector3> show
) : Tween(target, punch.Seconds)
    where T : struct
{
    private T _start;
    private bool _isSwinging;
    private bool _wasReplaced;

    private protected override void Show(double share)
    {
        if (share is > 0 and < 1 && !_isSwinging && !_wasReplaced)
            TakeOver();

        if (!_isSwinging)
            return;

        if (share is > 0 and < 1)
            show(_start, punch.OffsetAt((float)share));
        else
            Abandon();
    }

    private protected override void Abandon()
    {
        if (!_isSwinging)
            return;

        _isSwinging = false;
        TweenRunner.Punches.Remove((target, property));
        if (!Target.IsGone)
            show(_start, Vector3.Zero);
    }

    private void TakeOver()
    {
        if (TweenRunner.Punches.GetValueOrDefault((target, property)) is PunchTween<T> earlier)
        {
            earlier.Abandon();
            earlier._wasReplaced = true;
        }

        (_start, _isSwinging) = (read(), true);
        TweenRunner.Punches[(target, property)] = this;
    }
}
