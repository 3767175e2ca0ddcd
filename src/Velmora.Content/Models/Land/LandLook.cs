using Platform.Drawing;
using Velmora.Content.Models.Kit;
using Velmora.Content.Models.Nature;
using static Velmora.Content.Models.Kit.Palette;

namespace Velmora.Content.Models.Land;

/// <summary>The colours and small growth of a biome's land.</summary>
/// <param name="Lawn">The level top, as 0xRRGGBB.</param>
/// <param name="Ghost">The top of a locked chunk, as 0xRRGGBB.</param>
/// <param name="Edge">The side of the turf or snow.</param>
/// <param name="Rim">The beach; its top takes the high colour.</param>
/// <param name="Cover">What grows on the lawn; list a kind twice to see twice as much of it.</param>
/// <param name="Flotsam">What lies on the rim. It must be low enough to hide under a neighbour's lawn.</param>
public sealed record LandLook(uint Lawn, uint Ghost, Paint Edge, Paint Rim, Paint Cliffs, Mesh[] Cover, Mesh[] Flotsam)
{
    public static LandLook Meadow =>
        field ??= new(
            Lawn: 0x93D250,
            Ghost: 0xB4FFB0,
            Edge: Turf,
            Rim: new Paint(0xE6BC7C, 0xFAE5AC),
            Cliffs: Cliff,
            Cover:
            [
                Undergrowth.Tuft,
                Undergrowth.Daisy,
                Undergrowth.Tuft,
                Undergrowth.Tuft,
                Undergrowth.Poppy,
                Undergrowth.Tuft,
                Undergrowth.Pebble,
                Undergrowth.Tuft,
                Undergrowth.Buttercup,
                Undergrowth.Tuft,
            ],
            Flotsam: [Undergrowth.Starfish, Undergrowth.Shell]
        );

    public static LandLook Frost =>
        field ??= new(
            Lawn: 0xE6F1FE,
            Ghost: 0xF0FAFF,
            Edge: new Paint(0x9DB4E0, 0xD5E2F7),
            Rim: new Paint(0x5F9FDC, 0x96CDF0),
            Cliffs: VioletStone,
            Cover:
            [
                Undergrowth.DryTuft,
                Undergrowth.Snowdrift,
                Undergrowth.VioletPebble,
                Undergrowth.DryTuft,
                Undergrowth.Crocus,
                Undergrowth.IceChip,
            ],
            Flotsam: [Undergrowth.IceChip, Undergrowth.VioletPebble]
        );
}
