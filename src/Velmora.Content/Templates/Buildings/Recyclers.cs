/*
 * Builds the four recycling buildings and the settings that list them, both from the Goods table.
 * Build starts a kit for one id, adds the mesh of the finished goods, the recipe bubble and the
 * two storages, and hands them all to one RecyclingBuildingView, which the RecyclingBuilding
 * component then carries. Reception and Pickup both start from Storage, which makes a pad with a
 * pallet behind it, and add their own view and counter. The animation clips find their targets by
 * part name, and the end of the dumping clip raises the event that the pouring sound is tied to.
 */
using Platform.Animation;
using Platform.Drawing;
using Platform.Tweens;
using Quorrel.Extensions.EntityFilter;
using Velmora.Content.Ids;
using Velmora.Content.Models.Buildings;
using Velmora.Content.Models.Items;
using Velmora.Content.Screens;
using Velmora.Content.Screens.Kit;
using Velmora.Content.Sounds;
using Velmora.Game.UI.Prices;
using Velmora.MainMode.Buildings.Recycling.Components;
using Velmora.MainMode.Buildings.Recycling.Settings;
using Velmora.MainMode.Buildings.Recycling.View;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Templates.Buildings;

/// <summary>The mills and furnaces. Raw goods are piled up on the left of each, and its results on the right.</summary>
internal static class Recyclers
{
    /// <summary>
    /// The clips below address the building's parts by these names. ResultPart is also the name
    /// that Build gives the point it makes, so the two stay in step through the constant.
    /// </summary>
    private const string WorksPart = "Model";
    private const string ResultPart = "Result";

    private static readonly Vector3 UnloadPad = new(-1.9f, 0, -4.4f);
    /// <summary>
    /// UnloadPad mirrored across the middle, which gives (1.9, 0, -4.4). Static fields are
    /// initialised from top to bottom, so this one must stay below UnloadPad, or it would copy a
    /// zero vector.
    /// </summary>
    private static readonly Vector3 CollectPad = UnloadPad with { X = -UnloadPad.X };
    private static readonly Vector3 PadToPile = new(0, 0, 2.15f);
    private static readonly Vector3 Inside = new(0, 1, 0.4f);
    private static readonly Vector3 OverPile = new(0, 1.3f, 0);

    // Only what the piles look like: the recipes themselves are in the configuration.
    private static readonly OrderedDictionary<string, (string Raw, string Made)> Goods = new()
    {
        [BuildingIds.Sawmill] = (ValuableIds.Wood, ValuableIds.Planks),
        [BuildingIds.Kiln] = (ValuableIds.Stone, ValuableIds.Bricks),
        [BuildingIds.Windmill] = (ValuableIds.Wheat, ValuableIds.Flour),
        [BuildingIds.Smelter] = (ValuableIds.Iron, ValuableIds.Ingots),
    };

    /// <summary>
    /// Made at first use and then shared by the Animator of each building, so it can hold nothing
    /// that belongs to one of them. The way to dump is the pallet's place less the result's: (1.9,
    /// 0, -4.4) + (0, 0, 2.15) - (0, 1, 0.4) = (1.9, -1, -2.65).
    /// </summary>
    private static AnimatorController Works =>
        field ??= new ControllerBuilder()
            .State("Idle")
            .While(
                RecyclingBuildingView.RecyclingParameter,
                AnimationClip.Loop("Working", seconds: 0.55f).Scale(WorksPart, (0, 1f), (0.5f, 1.02f, 0.965f, 1.02f))
            )
            .OnTrigger(RecyclingBuildingView.DumpingParameter, Dumping(CollectPad + PadToPile - Inside), fade: 0)
            .Build();

    /// <summary>
    /// The roster follows the order in which Goods lists its entries.
    /// </summary>
    public static RecyclingBuildingsSettings Settings() => new() { roster = new(Goods.Keys.Select(Presentation)) };

    /// <summary>
    /// The id must be a key of Goods: the lookup throws a KeyNotFoundException for any other.
    /// </summary>
    public static BuildingKit Build(string id)
    {
        var kit = new BuildingKit(id).WithLevels().WithButton();
        var (raw, made) = (ValuableLooks.Of(Goods[id].Raw), ValuableLooks.Of(Goods[id].Made));
        // The mesh rests at Inside, the same point that Works subtracts to find the way to the
        // pallet. Moving one without the other would make the goods land beside the pile.
        kit.Point(ResultPart, Inside).Add(new MeshRenderer(made.Drop));
        kit.Finished.SoundsOn(RecyclingBuildingView.DumpingCompletedEvent, GameSounds.Pour);

        var recipe = PricePanels.Exchange(
            Price(out var priceIcon, out var priceCount),
            Image(null, 40).As(out var resultIcon)
        );

        // The track stays when the bar is hidden, so that the bubble keeps its size between two cycles.
        var track = Plate(Plates.PaleTrack, Meter(Tone.Green, 14, Plates.PaleTrack).As(out var bar)).Sized(132, 14);
        kit.Show(Bubble(Column(2, recipe, track)));
        var view = new RecyclingBuildingView
        {
            ReceptionStorage = Reception(kit, raw),
            PickupStorage = Pickup(kit, made),
            Animator = kit.Finished.Add(new Animator(Works)),
            AnimationEvents = kit.Finished.AnimationEvents(),
            ProgressSlider = bar,
            PriceIcon = priceIcon,
            PriceCount = priceCount,
            ResultIcon = resultIcon,
        };
        return kit.Becomes([new RecyclingBuilding { view = kit.Finished.Add(view) }]);
    }

    private static RecyclingBuildingSettings Presentation(string id) =>
        new() { Id = id, CapacityUpgradeSettings = BuildingCatalogue.CapacityUpgradeOf(id) };

    /// <summary>
    /// Key times are fractions of the clip, and the positions are offsets from where the result
    /// rests. For the way (1.9, -1, -2.65) it passes (0.95, 2.2, -1.325) at half time and ends at
    /// (1.9, -0.4, -2.65), which is 0.6 above the pallet's origin. The event sits on the last key,
    /// so the sound comes as the goods arrive.
    /// </summary>
    private static AnimationClip Dumping(Vector3 way) =>
        AnimationClip
            .Once("Dumping", seconds: 0.55f)
            .Scale(WorksPart, (0, 1.05f, 0.9f, 1.05f), (0.3f, 0.97f, 1.06f, 0.97f, Ease.OutCubic), (1, 1f))
            .Move(
                ResultPart,
                (0, 0f),
                (0.5f, way.X / 2, 2.2f, way.Z / 2, Ease.OutSine),
                (1, way.X, way.Y + 0.6f, way.Z, Ease.InSine)
            )
            .Event(1, RecyclingBuildingView.DumpingCompletedEvent);

    private static RecyclingReceptionStorageView Reception(BuildingKit kit, ValuableLook goods)
    {
        var storage = Storage(kit, "Reception", UnloadPad, Pads.Unload, goods, out var pile);
        var style = TextStyles.Outlined(22);
        var counts = Row(
            0,
            Value("0", style).As(out var current),
            Value("/", style),
            Value("0", style).As(out var max)
        );
        // The label hangs on the pallet, not on the pad, so OverPile is measured from the pile.
        pile.SceneObject.Add(InWorld(OverPile, counts).SceneObject);
        return storage.Add(
            new RecyclingReceptionStorageView
            {
                entityProvider = storage.Get<EntityProvider>(),
                TransfusionTarget = pile.SceneObject,
                CurrentCount = current,
                MaxCount = max,
                Stack = pile,
            }
        );
    }

    private static RecyclingPickupStorageView Pickup(BuildingKit kit, ValuableLook goods)
    {
        var storage = Storage(kit, "Pickup", CollectPad, Pads.Collect, goods, out var pile);
        var counts = Price(out var icon, out var count, TextStyles.Outlined(22));
        var counter = new CollectorOneValuableWidget { IconImage = icon, Count = count };
        // The product is fixed for the building, so its icon is set here, while the count is left
        // to the widget.
        counter.SetIcon(goods.Icon);
        pile.SceneObject.Add(InWorld(OverPile, counts.With(counter)).SceneObject);
        return storage.Add(
            new RecyclingPickupStorageView
            {
                entityProvider = storage.Get<EntityProvider>(),
                TransfusionSource = pile.SceneObject,
                Stack = pile,
                Counter = counter,
            }
        );
    }

    /// <summary>
    /// Returns the pad's object, for the caller to put its view on, and gives the pile through the
    /// out parameter. Callers take an EntityProvider from the returned object, so PadTrigger has to
    /// supply one.
    /// </summary>
    private static SceneObject Storage(
        BuildingKit kit,
        string name,
        Vector3 at,
        Mesh pad,
        ValuableLook goods,
        out RecyclingValuablesStackView pile
    )
    {
        var storage = BuildingKit.PadTrigger(name, at, pad);
        // Inactive from the start, before it joins the building, and nothing in this class
        // switches it on.
        storage.IsActive = false;
        var pallet = storage.Add(
            new SceneObject("Pallet", PadToPile)
            {
                new MeshRenderer(Pads.Pallet),
                BuildingKit.Solid(new(1.4f, 1), height: 1),
            }
        );
        // Each piece is added to the pallet as the list is filled, so Pieces keeps the order of
        // Piles.Of.
        pile = pallet.Add(new RecyclingValuablesStackView { Pieces = [.. Piles.Of(goods.Drop).Select(pallet.Add)] });
        return kit.Finished.Add(storage);
    }
}
