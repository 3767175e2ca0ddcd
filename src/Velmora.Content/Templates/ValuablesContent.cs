/*
 * Registers the settings for valuables and for picking them up. Each roster entry joins an id and
 * a rarity to the look found for that id, and carries a template that builds the object for the
 * world. Fish get a swimming body and the rest a plain drop, decided by the same list that the
 * settings publish as fish.
 */
using Platform.Drawing;
using Velmora.Content.Models.Items;
using Velmora.Game.PickupFeature.Settings;
using Velmora.Game.ValuablesFeature.Settings;
using Velmora.Game.ValuablesFeature.View;
using static Velmora.Content.Ids.ValuableIds;
using static Velmora.Game.ValuablesFeature.Settings.ValuableItemRarity;

namespace Velmora.Content.Templates;

/// <summary>The catalogue of valuables, and how they fly to the hero.</summary>
internal static class ValuablesContent
{
    /// <summary>
    /// Used twice: as the published fish ids and to choose the body in Item. A new fish needs a
    /// place here as well as in the roster, or it is built as a plain drop.
    /// </summary>
    private static readonly string[] Fishes = [Sardine, Snapper, Cod, Icefish];

    public static void AddTo(AssetCatalog catalog) =>
        catalog
            .Add("ValuablesSettings", Catalogue)
            .Add("PickupableSettings", () => new PickupableSettings { pickupAcceleration = 60 });

    private static ValuablesSettings Catalogue() =>
        new()
        {
            LocalizationPath = "Valuables/",
            FishesId = Fishes,
            roster = new(
                Item(Wood, Common),
                Item(Stone, Common),
                Item(Wheat, Common),
                Item(Berries, Common),
                Item(Iron, Uncommon),
                Item(Crystal, Epic),
                Item(Planks, Uncommon),
                Item(Bricks, Uncommon),
                Item(Flour, Uncommon),
                Item(Ingots, Rare),
                Item(Sardine, Common),
                Item(Snapper, Uncommon),
                Item(Cod, Uncommon),
                Item(Icefish, Rare),
                Item(Gold, Common, isCurrency: true),
                Item(Gems, Epic, isCurrency: true)
            ),
        };

    private static ValuableItemInfo Item(string id, ValuableItemRarity rarity, bool isCurrency = false)
    {
        // The look is found once, and both the icon and the template's delegate use it. The
        // delegate picks the body when it runs: Sardine gives a swimmer, Wood a drop.
        var look = ValuableLooks.Of(id);
        return new ValuableItemInfo
        {
            Id = id,
            Icon = look.Icon,
            Rarity = rarity,
            IsCurrency = isCurrency,
            PrefabRef = new ObjectTemplate(
                $"Valuables/{id}",
                () => Fishes.Contains(id) ? FishContent.Swimmer(look) : Drop(look)
            ),
        };
    }

    private static SceneObject Drop(ValuableLook look) =>
        new(look.Id) { new MeshRenderer(look.Drop), new EntityProvider(), new ValuableView() };
}
