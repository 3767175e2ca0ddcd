/*
 * Steps through an iterator of waits, resuming it once the latest wait is over. The constructor
 * lists the routine and runs it to its first wait; ResumeDue then advances listed routines that
 * are due and drops those whose owner was deactivated. Finishing, throwing or Stop also takes a
 * routine off the list.
 */
namespace Platform.Scenes;

/// <summary>Work that is spread over frames and belongs to an object; see <see cref="SceneObject.StartRoutine"/>.</summary>
public sealed class Routine
{
    private static readonly LiveList<Routine> Waiting = new();

    private readonly SceneObject _owner;
    private readonly int _ownerDeactivations;
    private readonly IEnumerator<Wait> _steps;
    private bool _hasEnded;
    private long _lastFrame;
    private double _dueTime;

    internal Routine(SceneObject owner, IEnumerable<Wait> steps)
    {
        _owner = owner;
        _ownerDeactivations = owner.Deactivations;
        _steps = steps.GetEnumerator();
        _hasEnded = !owner.IsActiveInHierarchy;
        if (_hasEnded)
            return;

        Waiting.Add(this);
        Advance();
    }

    /// <summary>
    /// Comparing counts ends the routine even if its owner was switched off and on again between
    /// two checks.
    /// </summary>
    public bool IsRunning => !_hasEnded && _owner.Deactivations == _ownerDeactivations;

    private double Now => _steps.Current.IsUnscaled ? Time.UnscaledElapsed : Time.Elapsed;

    public void Stop()
    {
        _hasEnded = true;
        Waiting.Remove(this);
    }

    internal static void Reset() => Waiting.Clear();

    internal static void ResumeDue()
    {
        foreach (var routine in Waiting)
        {
            if (!routine.IsRunning)
                routine.Stop();
            else if (Time.Frame > routine._lastFrame && routine.Now >= routine._dueTime)
                routine.Advance();
        }
    }

    private void Advance()
    {
        try
        {
            // Now uses the clock of the wait just yielded: 0.5 at 2.0 elapsed is due at 2.5. A
            // zero wait still lasts until a later frame, because ResumeDue compares frame numbers.
            if (_steps.MoveNext())
            {
                (_lastFrame, _dueTime) = (Time.Frame, Now + _steps.Current.Duration);
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, _owner);
        }

        Stop();
    }
}
