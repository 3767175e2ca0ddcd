using Velmora.MainMode.IslandChunkFeature.View;

namespace Velmora.MainMode.IslandChunkFeature.Components;

/// <summary>A piece of island that stays hidden until its price has been poured into it.</summary>
[Prototype("IslandChunk", "Island Chunks")]
public struct IslandChunkComponent
{
    public string id;
    public bool isOpen;
    public IslandChunkView view;
}

[Prototype("IslandMainChunk", "Island Chunks")]
public struct IslandMainChunkComponent
{
    public IslandMainChunkView view;
}
