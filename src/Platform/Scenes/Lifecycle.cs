/*
 * Holds behaviours awaiting their start, objects awaiting destruction, and the started behaviours
 * to call in each phase. StartLater queues a behaviour that runs for the first time; draining the
 * queue calls its EnsureStarted, which comes back through Listen to list it. StopListening takes
 * it off, and later runs go straight to Listen. The state is static, so Reset empties it.
 */
namespace Platform.Scenes;

/// <summary>What behaviours and objects are owed later in the frame: their start, their calls and their end.</summary>
internal static class Lifecycle
{
    private static readonly Queue<Behaviour> Unstarted = new();
    private static readonly Queue<SceneObject> Doomed = new();
    private static readonly LiveList<IFixedListener> FixedListeners = new();
    private static readonly LiveList<IFrameListener> FrameListeners = new();
    private static readonly LiveList<ILateListener> LateListeners = new();

    public static void Reset()
    {
        Unstarted.Clear();
        Doomed.Clear();
        FixedListeners.Clear();
        FrameListeners.Clear();
        LateListeners.Clear();
    }

    public static void StartLater(Behaviour behaviour) => Unstarted.Enqueue(behaviour);

    public static void DestroyLater(SceneObject sceneObject) => Doomed.Enqueue(sceneObject);

    public static void Listen(Behaviour behaviour)
    {
        if (behaviour is IFixedListener fixedListener)
            FixedListeners.Add(fixedListener);
        if (behaviour is IFrameListener frameListener)
            FrameListeners.Add(frameListener);
        if (behaviour is ILateListener lateListener)
            LateListeners.Add(lateListener);
    }

    /// <summary>
    /// A behaviour stopped before its start is on no list yet. Its queue entry stays, and
    /// EnsureStarted ignores it unless the behaviour is running again by then.
    /// </summary>
    public static void StopListening(Behaviour behaviour)
    {
        if (behaviour is IFixedListener fixedListener)
            FixedListeners.Remove(fixedListener);
        if (behaviour is IFrameListener frameListener)
            FrameListeners.Remove(frameListener);
        if (behaviour is ILateListener lateListener)
            LateListeners.Remove(lateListener);
    }

    /// <summary>
    /// Drains to empty, so a behaviour that begins running during an OnStart starts in this pass
    /// too. One switched off and on beforehand is queued twice; the second entry does nothing.
    /// </summary>
    public static void StartNewBehaviours()
    {
        while (Unstarted.TryDequeue(out var behaviour))
            behaviour.EnsureStarted();
    }

    public static void CallFixedListeners() => Call(FixedListeners, static listener => listener.OnFixedStep());

    public static void CallFrameListeners() => Call(FrameListeners, static listener => listener.OnFrame());

    public static void CallLateListeners() => Call(LateListeners, static listener => listener.OnLateFrame());

    /// <summary>
    /// Objects doomed by an OnDestroy go in this same flush; DestroyNow returns at once for one
    /// already destroyed.
    /// </summary>
    public static void FlushDestroyed()
    {
        while (Doomed.TryDequeue(out var sceneObject))
            sceneObject.DestroyNow();
    }

    // Starting on both sides lets what one phase made take part in the next, contacts and visibility included.
    private static void Call<T>(LiveList<T> listeners, Action<T> callback)
        where T : class
    {
        StartNewBehaviours();
        foreach (var listener in listeners)
            Log.Guard(listener, callback, listener);
        StartNewBehaviours();
    }
}
