using Platform.Scenes;

namespace Platform.Tweens;

/// <summary>The tweens that are playing or paused.</summary>
public static class TweenRunner
{
    private static readonly PerBoot<LiveList<Tween>> Alive = new();
    private static readonly PerBoot<Dictionary<(SceneObject, string), Tween>> SwingingPunches = new();

    /// <summary>How many there are. A sequence counts as one.</summary>
    public static int Count => Alive.Value.Count;

    /// <summary>The punch that is swinging each property of an object.</summary>
    internal static Dictionary<(SceneObject Target, string Property), Tween> Punches => SwingingPunches.Value;

    /// <summary>Kills the tweens whose target is this object itself, not one of its behaviours.</summary>
    public static void KillTweens(this SceneObject target, bool complete = false) => Kill(target, complete);

    /// <summary>Kills the tweens whose target is this behaviour.</summary>
    public static void KillTweens(this Behaviour target, bool complete = false) => Kill(target, complete);

    internal static void Add(Tween tween) => Alive.Value.Add(tween);

    internal static void Remove(Tween tween) => Alive.Value.Remove(tween);

    internal static void Update()
    {
        foreach (var tween in Alive.Value)
            tween.Advance();
    }

    private static void Kill(TweenTarget target, bool complete)
    {
        foreach (var tween in Alive.Value)
        {
            if (tween.Target == target)
                tween.Kill(complete);
        }
    }
}
