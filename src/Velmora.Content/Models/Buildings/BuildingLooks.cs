/*
 * Holds one BuildingLook for each building, made of a footprint, an action that draws the still
 * body and, where needed, rotors and a chimney mouth. Nothing is drawn here: BuildingLook builds
 * the body on first use and keeps it. The footprint also sizes the contact shade and the building
 * site, so it must match what the body draws. Stall and Smithy make the variants that differ only
 * in paint.
 */
using Velmora.Content.Models.Items;
using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Buildings;

/// <summary>The look of every building.</summary>
public static class BuildingLooks
{
    /// <summary>
    /// Width fits the site by 3.8 / 3.4 = 1.12 and depth by 2.2 / 2.9 = 0.76; BuildingLook takes
    /// the smaller, so the site is drawn at 0.76.
    /// </summary>
    public static readonly BuildingLook Market = Stall(Blue.High);
    public static readonly BuildingLook FrostMarket = Stall(Red.Low);
    public static readonly BuildingLook Forge = Smithy(Plaster, Framing.Slate);
    public static readonly BuildingLook FrostForge = Smithy(Stone, Snow);
    public static readonly BuildingLook Armory = new(new(4.2f, 2.7f), Workshops.Armory);

    /// <summary>
    /// The blade is a Rotor because Body cannot move. Its hub has to meet the place that
    /// Workshops.Sawmill leaves for it.
    /// </summary>
    public static readonly BuildingLook Sawmill = new(new(3.6f, 2.9f), Workshops.Sawmill)
    {
        Rotors = [new(V(0.15f, 0.8f, -0.95f), secondsPerTurn: 1.6f, Workshops.SawBlade)],
    };

    /// <summary>
    /// The hub is at z -1.6, and the footprint ends at -1.45, so the sails turn just clear of the
    /// front.
    /// </summary>
    public static readonly BuildingLook Windmill = new(new(2.9f, 2.9f), Workshops.Windmill)
    {
        Rotors = [new(V(0, 3.2f, -1.6f), secondsPerTurn: 7, Workshops.Sails)],
    };

    public static readonly BuildingLook Kiln = new(new(3.2f, 3.2f), Workshops.Kiln) { Chimney = V(0, 3.3f, 0) };
    public static readonly BuildingLook Smelter = new(new(3.2f, 2.8f), Workshops.Smelter)
    {
        Chimney = V(-0.3f, 3.7f, 0.2f),
    };
    /// <summary>
    /// The mouth comes from House, so the smoke follows if that chimney moves; other looks give it
    /// by hand.
    /// </summary>
    public static readonly BuildingLook HeroHouse = new(new(3.3f, 2.8f), Homesteads.Cottage)
    {
        Chimney = House.ChimneyMouth,
    };
    public static readonly BuildingLook FrostLodge = new(new(3.3f, 2.9f), Homesteads.Lodge)
    {
        Chimney = V(0.8f, 3.8f, 0.5f),
    };

    public static readonly BuildingLook LumberCamp = new(new(3.8f, 2.6f), Homesteads.LumberCamp);
    public static readonly BuildingLook Quarry = new(new(3.8f, 2.5f), Homesteads.Quarry);
    public static readonly BuildingLook Farm = new(new(4.2f, 2.7f), Homesteads.Farm);
    public static readonly BuildingLook IronMine = new(new(4, 3), shape => Homesteads.Mine(shape, Goods.IronOre));
    public static readonly BuildingLook CrystalMine = new(new(4, 3), shape => Homesteads.Mine(shape, Goods.Crystals));

    public static readonly BuildingLook CentralPier = new(
        new(3.9f, 2.6f),
        shape => Harbours.Storehouse(shape, Plaster, Blue)
    );
    public static readonly BuildingLook FrostPier = new(
        new(3.9f, 2.6f),
        shape => Harbours.Storehouse(shape, Red, Snow)
    );

    public static readonly BuildingLook CryptEntrance = new(new(3.6f, 2.6f), Portals.Crypt);
    public static readonly BuildingLook CavernEntrance = new(new(4, 2.6f), Portals.Cavern);

    private static BuildingLook Stall(Color awning) => new(new(3.8f, 2.2f), shape => Homesteads.Market(shape, awning));

    /// <summary>
    /// The chimney is set here for both forges, so a change to the one in Workshops.Forge needs it
    /// changed too.
    /// </summary>
    private static BuildingLook Smithy(Paint walls, Paint roof) =>
        new(new(4.2f, 2.7f), shape => Workshops.Forge(shape, walls, roof)) { Chimney = V(1.3f, 3.7f, 0) };
}
