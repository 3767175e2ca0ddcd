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

/// <summary>The chunk's price has been paid.</summary>
public struct OpenChunkRequest;

/// <summary>The price widget that is shown over the chunk.</summary>
public struct ChunkPriceUIAccessor
{
    public IslandChunkPriceUI value;
}
