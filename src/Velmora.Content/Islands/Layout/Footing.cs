namespace Velmora.Content.Islands.Layout;

/// <summary>How a piece of scenery meets the ground.</summary>
public enum Footing
{
    /// <summary>Stands on land, in everyone's way.</summary>
    Solid,

    /// <summary>Grows on land, and is brushed through.</summary>
    Soft,

    /// <summary>Lies on land, and is walked over.</summary>
    Flat,

    /// <summary>Rises from the sea, perhaps against a shore. It stops the hero, the raft and boats.</summary>
    InSea,
}
