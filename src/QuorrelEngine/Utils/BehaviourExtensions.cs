namespace QuorrelEngine.Utils;

internal static class BehaviourExtensions
{
    /// <summary>
    /// Keeps the first behaviour of its kind across scene loads, and destroys a later one's object at once.
    /// </summary>
    /// <returns>Whether this one was kept.</returns>
    public static bool KeepIfFirst<T>(this T behaviour)
        where T : Behaviour
    {
        var isFirst = Stage.Find<T>() == behaviour;
        if (isFirst)
            behaviour.SceneObject.KeepAcrossSceneLoads();
        else
            behaviour.SceneObject.DestroyNow();
        return isFirst;
    }
}
