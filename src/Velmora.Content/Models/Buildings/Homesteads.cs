/*
 * Draws homes, a market and work camps by adding parts to a shape that the caller owns; nothing is
 * returned or kept. A method that sets its main building off centre does so inside a using block,
 * and whatever is fixed to that building is placed before the block ends. Parts added after it are
 * measured from the caller's origin again. Knoll is shared with Portals.Cavern, so a change to its
 * boulders alters both the mine and the cavern.
 */
using Platform.Drawing;
using Velmora.Content.Models.Items;
using Velmora.Content.Models.Kit;
using Velmora.Content.Models.Nature;
using static Velmora.Content.Models.Buildings.Framing;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Buildings;

/// <summary>Where people live and trade, and the camps of the workers.</summary>
internal static class Homesteads
{
    public static void Market(Shape shape, Color awning)
    {
        MarketStall.Draw(shape, awning);
        shape.Add(Props.Barrel, V(-1.85f, 0, -0.4f));
        shape.Add(Props.Crate, V(1.85f, 0, -0.45f), yaw: 18);
        shape.Add(Props.Crate, V(1.8f, 0, 0.35f), yaw: -8);
        // The sack stands on the second crate, whose top is at about 0.6.
        shape.Add(Goods.FlourSack, V(1.8f, 0.6f, 0.3f), scale: 0.8f);
    }

    public static void Cottage(Shape shape)
    {
        shape.Add(House.Mesh);
        shape.Add(Props.Barrel, V(1.85f, 0, -0.9f));
        shape.Add(Plants.FloweringBush, V(-1.85f, 0, -0.9f), scale: 0.7f);
    }

    public static void Lodge(Shape shape)
    {
        Cabin(shape, V(2.9f, 2, 2.5f), Snow);
        // With a Cabin the door stands 0.11 beyond half the depth, here 2.5 / 2 + 0.11 = 1.36, and
        // with a Hall only 0.01 or 0.02; a new depth needs a new z.
        Joinery.Door(shape, V(-0.55f, 0.3f, -1.36f), Red);
        shape.Add(Joinery.Window, V(0.65f, 1.25f, -1.38f));
        shape.Rod(V(0, 2.5f, -1.2f), V(0, 2.5f, -1.34f), 0.26f, Wood, sides: 10, cap: Embers);
        Joinery.Chimney(shape, V(0.8f, 3.8f, 0.5f), height: 1.3f);
        shape.Add(Goods.Logs, V(2, 0, -0.6f));
    }

    public static void LumberCamp(Shape shape)
    {
        using (shape.At(V(-0.55f, 0, 0.1f)))
        {
            Cabin(shape, V(2.2f, 1.7f, 2.1f), Green);
            Joinery.Door(shape, V(0, 0.25f, -1.16f), Teal);
        }

        shape.Add(Goods.Logs, V(1.45f, 0, 0.4f), scale: 1.5f);
        shape.Add(Trees.Stump, V(1.4f, 0, -1));
        shape.Add(Tools.Axe, V(2.1f, 1.15f, -1), roll: 125, scale: 0.7f);
    }

    public static void Farm(Shape shape)
    {
        using (shape.At(V(-0.6f, 0, 0)))
        {
            Hall(shape, V(2.6f, 1.9f, 2.4f), Red, Straw);
            shape.Box(V(0, 0.98f, -1.22f), V(1.45f, 1.4f, 0.08f), Cloth);
            // Being 0.25 narrower and 0.02 further forward, this panel leaves the Cloth one
            // showing as a frame 0.125 wide at the sides.
            shape.Box(V(0, 0.95f, -1.24f), V(1.2f, 1.2f, 0.08f), Red * 0.85f);
            // The two planks differ in depth, 0.045 against 0.035, so that their front faces do
            // not share a plane and flicker where they cross.
            foreach (var side in BothSides)
            {
                using (shape.At(V(0, 0.95f, -1.29f), roll: side * 45))
                    shape.Box(default, V(0.11f, 1.65f, 0.04f + side * 0.005f), Cloth, bevel: 0);
            }

            shape.Rod(V(0, 2.3f, -1.15f), V(0, 2.3f, -1.28f), 0.26f, Cloth, sides: 10, cap: Straw);
        }

        using (shape.At(V(1.45f, 0, 0.35f)))
        {
            shape.Lathe(default, [(0.72f, 0), (0.7f, 2.5f)], Plaster, sides: 10);
            shape.Lathe(default, [(0.8f, 2.5f), (0.6f, 2.95f), (0.05f, 3.25f)], Teal, sides: 10);
            // The hoops keep the silo's ten sides so that their flats line up: at this height the
            // wall's radius is 0.713 and a hoop's 0.74, a lead too small to clear the wall's
            // corners if the counts differed.
            shape.Lathe(default, [(0.74f, 0.9f), (0.74f, 1.02f)], Wood, sides: 10);
            shape.Lathe(default, [(0.74f, 1.75f), (0.74f, 1.87f)], Wood, sides: 10);
        }

        shape.Add(Plants.WheatSheaf, V(1.3f, 0, -1));
    }

    public static void Quarry(Shape shape)
    {
        using (shape.At(V(-0.85f, 0, 0.2f)))
        {
            Hall(shape, V(1.9f, 1.7f, 2), Stone, Rust with { Gloss = 0 });
            Joinery.Door(shape, V(0, 0.25f, -1.02f), Blue);
        }

        shape.Box(V(1.05f, 0.2f, 0.6f), V(0.9f, 0.4f, 0.9f), Stone, bevel: 0.08f);
        shape.Rod(V(1.05f, 0.3f, 0.6f), V(1.05f, 3.1f, 0.6f), 0.13f, Wood, cap: CutWood);
        // The jib passes (1.56, 3.17) at z = -0.7, which is where the rope hangs, and (1.41, 3.03)
        // at z = -0.3, where the brace meets it; moving one end means working out all three again.
        shape.Rod(V(0.9f, 2.6f, 1), V(1.6f, 3.2f, -0.8f), 0.1f, Wood, cap: CutWood);
        shape.Rod(V(1.05f, 1.7f, 0.6f), V(1.4f, 3, -0.3f), 0.07f, Plank);
        shape.Rod(V(1.56f, 3.15f, -0.7f), V(1.56f, 1.9f, -0.7f), 0.03f, Plaster);
        shape.Add(Shape.Centred(Goods.StoneBlock, 1.5f), V(1.56f, 1.7f, -0.7f), yaw: 25);
        shape.Add(Goods.StoneBlocks, V(1.2f, 0, -0.9f), yaw: -10, scale: 1.2f);
    }

    /// <summary>A timbered adit in a knoll, with a cart of what is dug there.</summary>
    public static void Mine(Shape shape, Mesh yield)
    {
        Knoll(shape, VioletStone, Snow);
        // The dark front lies at z = -1.05, behind the posts at -1.17 and the lintel at -1.25, so
        // it reads as a tunnel mouth.
        shape.Box(V(0, 0.85f, -0.55f), V(1.5f, 1.7f, 1), Ink, bevel: 0);
        shape.Box(V(0, 1.85f, -0.65f), V(2.2f, 0.3f, 1.2f), Wood);
        shape.Box(V(0, 2.05f, -0.62f), V(2.05f, 0.16f, 1.1f), Snow, bevel: 0.07f);
        foreach (var side in BothSides)
        {
            shape.Box(V(side * 0.82f, 0.88f, -0.62f), V(0.26f, 1.76f, 1.1f), Wood);
            shape.Box(V(side * 0.28f, 0.08f, -1.2f), V(0.07f, 0.1f, 1.3f), Steel, bevel: 0);
            shape.Rod(V(side * 0.3f, 0.25f, -1.45f), V(side * 0.42f, 0.25f, -1.45f), 0.19f, DarkStone, cap: Steel);
        }

        using (shape.At(V(0, 0, -1.35f)))
            shape.Loft([Shape.Rectangle(0.3f, 0.36f, 0.25f), Shape.Rectangle(0.44f, 0.5f, 0.8f)], Rust, cap: DarkStone);
        shape.Add(yield, V(0, 0.75f, -1.35f));
        shape.Add(yield, V(1.55f, 0, -1.1f), yaw: 40, scale: 1.3f);
        Lantern(shape, V(-1.12f, 1.2f, -1.25f));
    }

    /// <summary>A heap of boulders behind the origin, for a doorway to lead into.</summary>
    public static void Knoll(Shape shape, Paint stone, Paint crown)
    {
        Rocks.Boulder(shape, V(0, 0, 0.75f), 1.7f, stone, crown);
        Rocks.Boulder(shape, V(-1.35f, 0, 0.1f), 0.95f, stone, crown);
        Rocks.Boulder(shape, V(1.4f, 0, 0.2f), 1.05f, stone, crown);
        Rocks.Boulder(shape, V(0.2f, 1.5f, 0.8f), 1.05f, stone, crown);
    }
}
