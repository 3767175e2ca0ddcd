namespace Velmora.Content.Islands.Layout;

/// <summary>A part of a biome's main island. Put neighbours about 15 apart.</summary>
public sealed class Chunk(string id, (float X, float Z) centre, (float X, float Z) size, int seed)
    : Plot(id, centre, size, seed)
{
    // An open chunk reaches a little further than this past its border.
    private const float PouringSpotPastBorder = 1.8f;

    /// <summary>The neighbour from whose shore it is paid for; none for the chunk that is open from the start.</summary>
    public Chunk? From { get; init; }

    /// <summary>Another neighbour that a path leads to.</summary>
    public Chunk? Joins { get; init; }

    /// <summary>Where the hero stands to pay, in the world: on the beach of <see cref="From"/>.</summary>
    public Vector2 PouringSpot
    {
        get
        {
            if (From is null)
                return Centre;

            var middle = (From.Centre + Centre) / 2;
            var toBorder = (Site.DistanceTo(middle) - From.Site.DistanceTo(middle)) / 2;
            return middle + (Centre - From.Centre).Normalized() * (toBorder + PouringSpotPastBorder);
        }
    }
}
