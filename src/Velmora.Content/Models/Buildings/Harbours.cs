/*
 * Builds the harbour store by adding a hall and its fittings to the caller's shape; the fittings
 * on the wall are placed in the hall's own frame, the yard clutter in the caller's.
 */
using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Buildings.Framing;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Buildings;

internal static class Harbours
{
    /// <summary>The harbour master's store, which stands on the shore at the foot of a pier.</summary>
    public static void Storehouse(Shape shape, Paint walls, Paint roof)
    {
        Deck(shape, V(0, 0.03f, 0), new Vector2(4.2f, 3));
        using (shape.At(V(-0.65f, 0, 0.15f)))
        {
            Hall(shape, V(2.4f, 1.8f, 2.1f), walls, roof);
            Joinery.Door(shape, V(-0.4f, 0.3f, -1.06f), Blue);
            using (shape.At(V(0.65f, 1.15f, -1.14f)))
                Wheel(shape, 0.32f, Red);
            Lantern(shape, V(0, 1.95f, -1.25f));
        }

        Flag(shape, V(1.6f, 0, 0.9f), 3.6f, Blue);
        shape.Add(Props.Crate, V(1.25f, 0.1f, -0.7f), yaw: 12, scale: 1.15f);
        shape.Add(Props.Crate, V(1.3f, 0.1f, 0.1f), yaw: -6, scale: 1.15f);
        // The barrel rests across both crates: a crate reaches 0.61, so 0.1 + 0.61 * 1.15 gives a
        // top at 0.8.
        shape.Add(Props.Barrel, V(1.3f, 0.8f, -0.2f));
    }
}
