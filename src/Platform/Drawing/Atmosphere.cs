namespace Platform.Drawing;

/// <summary>The light and surroundings of a place. Of several that run, the one enabled last holds.</summary>
public sealed class Atmosphere : Drawn<Atmosphere>
{
    public static Atmosphere? Current
    {
        get
        {
            Atmosphere? last = null;
            foreach (var atmosphere in Running)
                last = atmosphere;
            return last;
        }
    }

    public required Lighting Lighting { get; init; }

    /// <summary>What shows where nothing is drawn: the sky above the sea, or the void around a dungeon.</summary>
    public required Color Background { get; init; }

    public Sea? Sea { get; init; }

    /// <summary>The colour that a <see cref="Footpath"/> wears into the lawn.</summary>
    public Color PathColor { get; init; } = Color.Hex(0xF5D694);

    /// <summary>Multiplies the sway of every vertex; 0 indoors.</summary>
    public float Wind { get; init; } = 1;
}
