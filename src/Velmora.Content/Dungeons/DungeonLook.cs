using Platform.Drawing;
using Velmora.Content.Dungeons.Builders;
using Velmora.Content.Effects;
using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Palette;

namespace Velmora.Content.Dungeons;

/// <summary>What a dungeon is built of and lit by.</summary>
public sealed record DungeonLook
{
    public static DungeonLook Crypt { get; } =
        new()
        {
            Atmosphere = Atmospheres.Crypt,
            Masonry = new Paint(0x55527E, 0x7A76A3),
            Flagstones = (0x79789C, 0x6C7E98),
            Growth = new Paint(0x2E7A66, 0x58A56A),
            LampLight = Atmospheres.Firelight,
            Skylight = new Color(1.15f, 0.9f, 0.45f),
            DrawFlame = DungeonProps.Flame,
            DrawHanging = DungeonProps.Banner,
            DrawClutter = DungeonProps.Stores,
        };

    public static DungeonLook Cavern { get; } =
        new()
        {
            Atmosphere = Atmospheres.Cavern,
            Masonry = new Paint(0x4F74B8, 0xA9D4F5, gloss: 0.3f),
            Flagstones = (0x4F6A9E, 0x565E9E),
            Growth = Snow,
            Unevenness = 1,
            LampLight = new Color(1.3f, 0.35f, 1.1f),
            Skylight = new Color(1.15f, 0.95f, 0.55f),
            DrawFlame = DungeonProps.GlowingCrystal,
            DrawHanging = DungeonProps.Icicles,
            DrawClutter = DungeonProps.IceSpikes,
        };

    public required Func<Atmosphere> Atmosphere { get; init; }

    public required Paint Masonry { get; init; }

    public required (uint Common, uint Odd) Flagstones { get; init; }

    /// <summary>What gathers along the walls: moss or snow.</summary>
    public required Paint Growth { get; init; }

    /// <summary>From 0 for dressed stone to 1 for a tumble of blocks.</summary>
    public float Unevenness { get; init; }

    public required Color LampLight { get; init; }

    public required Color Skylight { get; init; }

    /// <summary>What shines in a sconce or a brazier, about 0.8 tall.</summary>
    public required Action<Shape> DrawFlame { get; init; }

    /// <summary>What adorns a wall that faces -z, from the floor up.</summary>
    public required Action<Shape> DrawHanging { get; init; }

    /// <summary>What fills a corner, about 1.8 across.</summary>
    public required Action<Shape> DrawClutter { get; init; }
}
