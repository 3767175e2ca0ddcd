using System.Collections.Concurrent;
using Platform.Scenes;

namespace Platform;

/// <summary>
/// Resumes awaited work on the game's thread, early in a frame and at any time scale. Each piece of work runs its whole
/// chain of continuations, and the behaviours that made start, before the next piece is delivered.
/// </summary>
public static class Scheduler
{
    private static readonly Queue<(long Frame, Action Work)> Waiting = new();
    private static GameThreadContext _context = new();
    private static SynchronizationContext? _hostContext;

    /// <summary>Runs <paramref name="work"/> in the next frame, in the order asked.</summary>
    public static void OnNextFrame(Action work) => Waiting.Enqueue((Time.Frame + 1, work));

    /// <summary>Runs <paramref name="work"/> in the next frame and completes with its result or its exception.</summary>
    public static Task<T> OnNextFrameAsync<T>(Func<T> work)
    {
        var completion = new TaskCompletionSource<T>();
        OnNextFrame(() =>
        {
            T result;
            try
            {
                result = work();
            }
            catch (Exception exception)
            {
                completion.SetException(exception);
                return;
            }

            completion.SetResult(result);
        });
        return completion.Task;
    }

    public static Task NextFrame() => OnNextFrameAsync(static () => true);

    /// <summary>Completes once <paramref name="realSeconds"/> have passed, whatever the time scale.</summary>
    public static async Task Delay(float realSeconds)
    {
        var end = Time.UnscaledElapsed + realSeconds;
        while (Time.UnscaledElapsed < end)
            await NextFrame();
    }

    internal static void Reset()
    {
        Waiting.Clear();
        _hostContext = SynchronizationContext.Current;
        _context = new GameThreadContext();
        SynchronizationContext.SetSynchronizationContext(_context);
    }

    internal static void Stop()
    {
        Waiting.Clear();
        SynchronizationContext.SetSynchronizationContext(_hostContext);
    }

    internal static void ResumeDueWork()
    {
        _context.RunPosted();
        while (Waiting.TryPeek(out var next) && next.Frame <= Time.Frame)
        {
            Log.Guard(Waiting.Dequeue().Work);
            _context.RunPosted();
            Lifecycle.StartNewBehaviours();
        }
    }

    /// <summary>One per boot, so that what a finished game still awaits can never run in the next.</summary>
    private sealed class GameThreadContext : SynchronizationContext
    {
        private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

        public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

        public override SynchronizationContext CreateCopy() => this;

        public void RunPosted()
        {
            while (_posted.TryDequeue(out var posted))
                Log.Guard(posted, static posted => posted.Callback(posted.State), culprit: null);
        }
    }
}
