/*
 * Defines each kind of scenery once as a shared Decor, which the island tables then place with At.
 * A Decor pairs a drawing action with a radius and, where the default does not suit, a Footing;
 * Life adds an effect to some of them. Models that need a colour or other argument are wrapped in
 * a lambda that supplies it. Shrub and InSea fix the footing for their groups, so a new shrub or
 * sea rock should go through them. Changing an entry changes every place that uses it.
 */
using Platform.Drawing;
using Velmora.Content.Effects;
using Velmora.Content.Islands.Layout;
using Velmora.Content.Models.Items;
using Velmora.Content.Models.Kit;
using Velmora.Content.Models.Land;
using Velmora.Content.Models.Nature;
using Velmora.Content.Models.Scenery;
using static Velmora.Content.Models.Kit.Palette;

namespace Velmora.Content.Islands;

/// <summary>The kinds of scenery that the tables place.</summary>
internal static class Scenery
{
    // Camp, village and field
    public static readonly Decor Campfire = new(Camp.Fireplace, 0.7f) { Life = Ambience.Fire };
    /// <summary>
    /// The second argument is the radius in the model's units, so it has to follow the model when
    /// that grows or shrinks.
    /// </summary>
    public static readonly Decor Bench = new(Camp.Bench, 0.55f);
    /// <summary>
    /// Camp.Tent also needs a colour, so the lambda binds it. The two tents share one model and
    /// must keep the same radius.
    /// </summary>
    public static readonly Decor RedTent = new(shape => Camp.Tent(shape, Red), 1.25f);
    public static readonly Decor BlueTent = new(shape => Camp.Tent(shape, Blue), 1.25f);
    public static readonly Decor Signpost = new(Camp.Signpost, 0.2f);
    public static readonly Decor Lamp = new(Camp.Lamp, 0.25f);
    public static readonly Decor Woodpile = new(Camp.Woodpile, 0.75f);
    public static readonly Decor Stores = new(Camp.Stores, 0.8f);
    public static readonly Decor Banner = new(Camp.Banner, 0.25f);
    public static readonly Decor Dummy = new(Camp.Dummy, 0.35f);
    public static readonly Decor Target = new(Camp.Target, 0.5f);
    public static readonly Decor Anchor = new(Camp.Anchor, 0.5f);
    public static readonly Decor Snowman = new(Camp.Snowman, 0.55f);
    /// <summary>
    /// The same cart as OreCart with another load, so only the goods differ and the radius stays
    /// 0.8.
    /// </summary>
    public static readonly Decor StoneCart = new(shape => Camp.OreCart(shape, Goods.StoneBlocks), 0.8f);
    public static readonly Decor OreCart = new(shape => Camp.OreCart(shape, Goods.IronOre), 0.8f);
    public static readonly Decor Well = new(Countryside.Well, 0.9f);
    public static readonly Decor Haystack = new(Countryside.Haystack, 0.8f);
    public static readonly Decor Scarecrow = new(Countryside.Scarecrow, 0.3f);
    /// <summary>
    /// Soft like the shrubs, unlike the other camp and field pieces, which keep the default
    /// footing.
    /// </summary>
    public static readonly Decor Fence = new(Countryside.Fence, 0.5f, Footing.Soft);
    public static readonly Decor Pond = new(Countryside.Pond, 2);
    /// <summary>
    /// WheelFrame is the still part of the model; what Life adds comes from Ambience.MillWheel and
    /// has to fit that frame.
    /// </summary>
    public static readonly Decor MillWheel = new(Countryside.WheelFrame, 0.7f) { Life = Ambience.MillWheel };

    // Landmarks
    public static readonly Decor Lookout = new(Towers.Lookout, 1.4f);
    public static readonly Decor Wreck = new(Relics.Wreck, 1.3f);
    public static readonly Decor Arch = new(Relics.Arch, 1.3f);
    /// <summary>
    /// Column and BrokenColumn differ only in the number of drums, three against one, so they cover
    /// the same ground.
    /// </summary>
    public static readonly Decor Column = new(shape => Relics.Column(shape, drums: 3), 0.55f);
    public static readonly Decor BrokenColumn = new(shape => Relics.Column(shape, drums: 1), 0.55f);
    public static readonly Decor FallenColumn = new(Relics.FallenColumn, 0.8f);
    /// <summary>
    /// Flat paving that other things stand on, hence its own footing in spite of the large radius
    /// of 3.
    /// </summary>
    public static readonly Decor Court = new(Relics.Paving, 3, Footing.Flat) { Life = Ambience.Fireflies };
    public static readonly Decor RuneStone = new(Relics.RuneStone, 0.5f);
    /// <summary>
    /// The beacon takes its height from the tower model, so the light stays at the lamp if the
    /// tower is redrawn. The lambda is needed because Beacon takes an argument.
    /// </summary>
    public static readonly Decor Lighthouse = new(Towers.Lighthouse, 1.5f)
    {
        Life = () => Ambience.Beacon(Towers.LighthouseLampHeight),
    };

    // Shrubs
    public static readonly Decor Bush = Shrub(() => Plants.Bush);
    public static readonly Decor RoseBush = Shrub(() => Plants.FloweringBush);
    public static readonly Decor Fern = Shrub(() => Herbs.Fern);
    public static readonly Decor Toadstools = Shrub(() => Herbs.Toadstools);
    public static readonly Decor Lavender = Shrub(() => Herbs.Lavender);
    public static readonly Decor Reeds = Shrub(() => Herbs.Reeds);
    public static readonly Decor Sunflowers = Shrub(() => Herbs.Sunflowers);
    public static readonly Decor Agave = Shrub(() => Herbs.Agave);
    public static readonly Decor FrostFern = Shrub(() => Herbs.FrostFern);
    /// <summary>
    /// A full snowy pine drawn at a third of its size. Shrub scales the mesh alone, so the radius
    /// remains 0.55.
    /// </summary>
    public static readonly Decor Sapling = Shrub(() => Trees.SnowyPine.Whole, scale: 0.33f);
    /// <summary>
    /// Enlarged 1.6 times, but with the same 0.55 radius as the other shrubs.
    /// </summary>
    public static readonly Decor Drift = Shrub(() => Undergrowth.Snowdrift, scale: 1.6f);
    /// <summary>
    /// Herbs.Stones draws into the shape with given paints and yields no mesh, so Shrub cannot wrap
    /// it. Soft footing is therefore repeated here and in the two below.
    /// </summary>
    public static readonly Decor Stones = new(shape => Herbs.Stones(shape, Stone), 0.5f, Footing.Soft);
    public static readonly Decor SnowyStones = new(shape => Herbs.Stones(shape, VioletStone, Snow), 0.5f, Footing.Soft);
    public static readonly Decor IceBlocks = new(shape => Herbs.Stones(shape, Ice), 0.5f, Footing.Soft);

    // In the sea
    public static readonly Decor PineBluff = InSea(
        shape =>
            Outcrops.Bluff(
                shape,
                LandLook.Meadow,
                Stone,
                Trees.Pine.Whole,
                Trees.Pine.Whole,
                Plants.Bush,
                Trees.Pine.Whole
            ),
        2.9f
    );
    /// <summary>
    /// Differs from PineBluff in its rock paint and in its plants, three here against four there.
    /// The radius of 2.9 is the same for all bluffs.
    /// </summary>
    public static readonly Decor BlossomBluff = InSea(
        shape =>
            Outcrops.Bluff(
                shape,
                LandLook.Meadow,
                Cliff,
                Trees.Cherry.Whole,
                Plants.FloweringBush,
                Trees.AutumnOak.Whole
            ),
        2.9f
    );
    /// <summary>
    /// Repeat passes one and the same pine mesh four times, and the spread turns it into the list
    /// of plants that Bluff takes.
    /// </summary>
    public static readonly Decor SnowyBluff = InSea(
        shape => Outcrops.Bluff(shape, LandLook.Frost, VioletStone, [.. Enumerable.Repeat(Trees.SnowyPine.Whole, 4)]),
        2.9f
    );
    /// <summary>
    /// The first paint is Stone darkened to 92 percent, so the two paints of the peak can be told
    /// apart; SnowyPeak uses Snow as the second instead.
    /// </summary>
    public static readonly Decor Crag = InSea(shape => Outcrops.Peak(shape, Stone * 0.92f, Stone), 3.2f);
    public static readonly Decor SnowyPeak = InSea(shape => Outcrops.Peak(shape, VioletStone, Snow), 3.2f);
    public static readonly Decor Icefall = InSea(Outcrops.Icefall, 3.4f);
    public static readonly Decor Skerry = InSea(shape => Outcrops.Skerry(shape, Stone), 1.1f);
    public static readonly Decor MossySkerry = InSea(shape => Outcrops.Skerry(shape, Stone, Turf), 1.1f);
    public static readonly Decor SnowySkerry = InSea(shape => Outcrops.Skerry(shape, VioletStone, Snow), 1.1f);
    public static readonly Decor Floe = InSea(Outcrops.Floe, 1.2f);
    public static readonly Decor Iceberg = InSea(Outcrops.Iceberg, 1.4f);

    /// <summary>
    /// Takes a function and not a mesh, so the mesh is fetched only when the decor is drawn, not
    /// while this class initialises. Scale does not touch the radius.
    /// </summary>
    private static Decor Shrub(Func<Mesh> mesh, float scale = 1) =>
        new(shape => shape.Add(mesh(), scale: scale), 0.55f, Footing.Soft);

    /// <summary>
    /// Sea pieces need a radius of their own, from 1.1 for a skerry to 3.4 for Icefall, but share
    /// the footing.
    /// </summary>
    private static Decor InSea(Action<Shape> draw, float radius) => new(draw, radius, Footing.InSea);
}
