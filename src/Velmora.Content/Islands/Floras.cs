/*
 * Names the mixes of growth that plots pick as their Flora. LandBuilder asks a flora for its cover
 * and tint when it prepares a plot's meshes. The cover is a lambda, so its list is read when asked
 * for and not while these fields are initialised; the kinds after it are read at once. Repeats in
 * the lists are deliberate data, not slips to tidy away.
 */
using Velmora.Content.Islands.Layout;
using Velmora.Content.Models.Land;
using static Velmora.Content.Islands.Scenery;
using static Velmora.Content.Models.Nature.Undergrowth;

namespace Velmora.Content.Islands;

/// <summary>The kinds of wild growth that the tables choose from.</summary>
internal static class Floras
{
    /// <summary>
    /// Borrows the meadow look's own cover, so a change to that look shows here as well.
    /// </summary>
    public static readonly Flora Pasture = new(0x9CD852, () => LandLook.Meadow.Cover, Bush, RoseBush, Bush, Stones);
    public static readonly Flora Woodland = new(
        0x74C24E,
        () => [Tuft, Tuft, Mushroom, Tuft, Daisy],
        Fern,
        Bush,
        Toadstools,
        Fern
    );
    public static readonly Flora Garden = new(
        0x93D250,
        () => [Tuft, Daisy, Tuft, Poppy],
        Lavender,
        RoseBush,
        Lavender,
        Bush
    );
    public static readonly Flora Scree = new(0xC0D276, () => [Pebble, Tuft, Pebble, DryTuft], Stones, Lavender, Bush);
    public static readonly Flora DrillGround = new(
        0xAED85C,
        () => [Tuft, DryTuft, Tuft, Buttercup],
        Bush,
        Bush,
        Stones
    );
    public static readonly Flora Marsh = new(
        0x7FD062,
        () => [Tuft, Buttercup, Tuft, Daisy],
        Reeds,
        RoseBush,
        Bush,
        Fern
    );
    public static readonly Flora Farmland = new(
        0xB8D852,
        () => [Tuft, Poppy, Tuft, Poppy, Buttercup],
        Sunflowers,
        Sunflowers,
        Bush
    );
    /// <summary>
    /// Four of the six cover entries are dry tufts, with one shell and one starfish between them.
    /// </summary>
    public static readonly Flora Sands = new(
        0xF8DFA2,
        () => [DryTuft, Shell, DryTuft, DryTuft, Starfish, DryTuft],
        Agave,
        Agave,
        Stones
    );
    public static readonly Flora Overgrowth = new(
        0x68B862,
        () => [Tuft, Crocus, Tuft, Pebble],
        Fern,
        Bush,
        Stones,
        Fern
    );

    /// <summary>
    /// Borrows the frost look's cover, as Pasture does the meadow's. This and the three below are
    /// the ones that the Frost table uses.
    /// </summary>
    public static readonly Flora Tundra = new(0xE6F0FE, () => LandLook.Frost.Cover, Drift, Sapling, SnowyStones);
    public static readonly Flora Taiga = new(
        0xD2E8F0,
        () => [DryTuft, Crocus, Snowdrift, Crocus],
        Sapling,
        FrostFern,
        Sapling
    );
    public static readonly Flora Fell = new(0xC3C2E6, () => [VioletPebble, DryTuft, Snowdrift], SnowyStones, Drift);
    public static readonly Flora IceField = new(0xB0DEFA, () => [IceChip, Snowdrift, IceChip], IceBlocks, Drift);
}
