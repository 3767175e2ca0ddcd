using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Palette;

namespace Velmora.Content.Models.Figures;

/// <summary>The people of the islands.</summary>
public static class FigureLooks
{
    private static readonly Paint FairSkin = new(0xF2AE84, 0xFFD6B0);
    private static readonly Paint TanSkin = new(0xD98E5F, 0xF2B98A);
    private static readonly Paint DarkSkin = new(0x9C5F3F, 0xC98A5E);
    private static readonly Paint Ginger = new(0x8A3F22, 0xD06E2E);
    private static readonly Paint Chestnut = new(0x54301F, 0x86512F);
    private static readonly Paint Charcoal = Paint.Shaded(0x46406B);

    public static FigureLook Hero { get; } =
        new()
        {
            Skin = FairSkin,
            Shirt = Blue,
            Trousers = Charcoal,
            Scale = 1.25f,
            Hair = Hairstyles.Tousled(Ginger),
            Outfit = Clothes.Scarf(Red),
        };

    public static FigureLook Lumberjack { get; } =
        new()
        {
            Skin = FairSkin,
            Shirt = Red,
            Trousers = Charcoal,
            Girth = 1.12f,
            Face = Faces.Bearded(Chestnut),
            Hair = Hairstyles.Cropped(Chestnut),
            Hat = Clothes.BobbleHat(Green),
        };

    public static FigureLook Miner { get; } =
        new()
        {
            Skin = DarkSkin,
            Shirt = Cloth,
            Trousers = Teal,
            Face = Faces.Moustached(Charcoal),
            Hair = Hairstyles.Cropped(Charcoal),
            Hat = Clothes.MinersHelmet,
            Outfit = Clothes.Dungarees(Teal),
        };

    public static FigureLook Farmer { get; } =
        new()
        {
            Skin = TanSkin,
            Shirt = Blossom,
            Trousers = Blue,
            Hair = Hairstyles.Plaits(Chestnut),
            Hat = Clothes.StrawHat,
            Outfit = Clothes.Dungarees(Blue),
        };

    public static FigureLook Northerner { get; } =
        new()
        {
            Skin = FairSkin,
            Shirt = Leather,
            Trousers = Charcoal,
            Boots = Cloth,
            Girth = 1.15f,
            Face = Faces.Bearded(Straw),
            Hair = Hairstyles.Cropped(Straw),
            Hat = Clothes.BobbleHat(Blue),
            Outfit = Clothes.Scarf(Cloth),
        };
}
