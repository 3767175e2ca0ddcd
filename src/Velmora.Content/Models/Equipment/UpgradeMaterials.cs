/*
 * Builds one mesh for each type of equipment, to show the material that upgrades it, and finds it
 * by type through Of. Each mesh is built on the first read of its property and then shared. Shapes
 * are laid out evenly about the origin where they can be, so a change at one end usually needs its
 * counterpart at the other.
 */
using Platform.Drawing;
using Velmora.Content.Models.Kit;
using Velmora.Game.Equipment.Data;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Equipment;

/// <summary>What each type of item is upgraded with. All are centred on their origin, and about 0.8 across.</summary>
public static class UpgradeMaterials
{
    public static Mesh Whetstone =>
        field ??= Shape.Build(shape =>
        {
            // The three rods share a centre, and the thinner ones are longer, so each shows beyond
            // the faces of the one around it: 0.11, then 0.14, then 0.28.
            shape.Rod(V(0, 0, 0.11f), V(0, 0, -0.11f), 0.4f, Stone, sides: 12);
            shape.Rod(V(0, 0, 0.14f), V(0, 0, -0.14f), 0.2f, DarkStone, sides: 12);
            shape.Rod(V(0, 0, 0.28f), V(0, 0, -0.28f), 0.08f, Plank);
        });

    public static Mesh Bowstring =>
        field ??= Shape.Build(shape =>
        {
            foreach (var end in BothSides)
                shape.Rod(V(0, end * 0.26f, 0), V(0, end * 0.36f, 0), 0.35f, Wood, sides: 10, cap: Plank);
            // Four turns of 0.13 fill the space between the end discs exactly, from -0.26 to 0.26.
            // Change the count or the height and the discs must move too.
            for (var turn = 0; turn < 4; turn++)
                shape.Lathe(
                    V(0, turn * 0.13f - 0.26f, 0),
                    [(0.22f, 0), (0.28f, 0.065f), (0.22f, 0.13f)],
                    Cloth,
                    sides: 10,
                    smooth: true
                );
        });

    public static Mesh Rivets =>
        field ??= Shape.Build(shape =>
        {
            foreach (var side in BothSides)
            {
                // The side flips x, z and roll together, so the rivets lean opposite ways, and the
                // offset in z keeps one in front of the other.
                using var rivet = shape.At(V(side * 0.12f, 0, side * 0.1f), roll: side * -24);
                shape.Rod(V(0, -0.38f, 0), V(0, 0.2f, 0), 0.05f, Rust, endRadius: 0.1f);
                shape.Lathe(V(0, 0.18f, 0), [(0.23f, 0), (0.21f, 0.1f), (0.1f, 0.17f)], Gold, smooth: true);
            }
        });

    public static Mesh ChainLinks =>
        field ??= Shape.Build(shape =>
        {
            for (var link = -1; link <= 1; link++)
            {
                using var frame = shape.At(V(link * 0.2f, link * 0.2f, 0), yaw: link == 0 ? 50 : 0, pitch: 90);
                // The profile ends on its first point, which makes a closed ring with a hole of
                // radius 0.11, and it is left open because there is no end to cap. Centres are
                // about 0.28 apart and the outer radius is 0.24, so neighbours overlap, and the
                // turned middle link passes through both.
                shape.Lathe(
                    default,
                    [(0.11f, 0), (0.17f, -0.06f), (0.24f, 0), (0.17f, 0.06f), (0.11f, 0)],
                    Steel,
                    sides: 10,
                    open: true
                );
            }
        });

    public static Mesh Resin =>
        field ??= Shape.Build(shape =>
            shape.Lathe(
                default,
                [(0.12f, -0.38f), (0.32f, -0.25f), (0.34f, -0.02f), (0.16f, 0.24f), (0, 0.46f)],
                Autumn with
                {
                    Gloss = 0.8f,
                },
                sides: 7
            )
        );

    public static Mesh Rune =>
        field ??= Shape.Build(shape =>
        {
            shape.Box(default, V(0.6f, 0.76f, 0.24f), VioletStone, bevel: 0.1f);
            // The star is thicker than the stone, 0.27 against 0.24, so it stands out from the
            // surface.
            shape.Slab(default, Outlines.Star(4, 0.25f, 0.08f), 0.27f, Paint.Glow(0x6FE8FF, 0xE0FCFF));
        });

    public static Mesh Silk =>
        field ??= Shape.Build(shape =>
        {
            using var tilted = shape.At(default, roll: 28);
            shape.Rod(V(-0.38f, 0.08f, 0), V(0.38f, 0.08f, 0), 0.2f, Blossom, sides: 10, cap: Berry, smooth: true);
            // The ribbon is 0.02 larger in radius than the roll, so it shows around it.
            shape.Rod(V(-0.07f, 0.08f, 0), V(0.07f, 0.08f, 0), 0.22f, Gold, sides: 10);
            shape.Box(V(0, -0.15f, 0.12f), V(0.72f, 0.36f, 0.04f), Blossom, bevel: 0);
        });

    /// <summary>
    /// Matches a single type exactly, unlike EquipmentLooks.Of, so a combination of flags throws. A
    /// new type needs a case here.
    /// </summary>
    public static Mesh Of(EquipmentType type) =>
        type switch
        {
            EquipmentType.WeaponMelee => Whetstone,
            EquipmentType.WeaponRange => Bowstring,
            EquipmentType.Helmet => Rivets,
            EquipmentType.Body => ChainLinks,
            EquipmentType.Shield => Resin,
            EquipmentType.Talisman => Rune,
            EquipmentType.Cape => Silk,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No material goes with this type."),
        };
}
