namespace Velmora.MainMode.PointingFeature.Components;

/// <summary>The objective of a quest. The camera flies to the entity's own object.</summary>
[Prototype("QuestHint", "Quests")]
public struct QuestHint
{
    public string questId;

    /// <summary>Where the marker hangs.</summary>
    public SceneObject pointerTarget;
}

/// <summary>Previews that are shown during the hint's tour.</summary>
[Prototype("QuestHintGhost", "Quests")]
public struct QuestHintGhost
{
    public SceneObject[] objects;
}

/// <summary>Previews that are shown during the hint's tour while the chunk is closed.</summary>
[Prototype("QuestHintIslandChunkGhost", "Quests")]
public struct QuestHintIslandChunkGhost
{
    public string chunkId;
    public SceneObject[] objects;
}
