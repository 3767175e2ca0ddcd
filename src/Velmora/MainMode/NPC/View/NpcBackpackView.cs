namespace Velmora.MainMode.NPC.View;

/// <summary>Shows a worker's load as the goods that stick out of his backpack.</summary>
public sealed class NpcBackpackView : Behaviour
{
    public required IReadOnlyList<SceneObject> BackpackItems { get; init; }

    /// <param name="filling">From 0 for empty to 1 for full.</param>
    public void SetFilling(float filling)
    {
        var shown = (int)(BackpackItems.Count * filling);
        for (var i = 0; i < BackpackItems.Count; i++)
            BackpackItems[i].IsActive = i < shown;
    }
}
