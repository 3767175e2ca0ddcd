/*
 * Builds the template of a central pier, whose yard lies behind the building, towards +z, since
 * the jetty takes the front. Build puts the wharf, the jetty and the sea wall on the root, outside
 * the part that waits for the building to be finished, and then adds to the finished part a store,
 * a raft station, and berths and unloading places for workers. One loft point is passed to both
 * the store and the station, so what is moved at either goes through the same place.
 */
using Platform.Drawing;
using Platform.Navigation;
using Platform.Physics;
using QuorrelEngine.EntitiesTags;
using Velmora.Content.Ids;
using Velmora.Content.Islands.Layout;
using Velmora.Content.Models.Buildings;
using Velmora.Content.Models.Kit;
using Velmora.Content.Models.Land;
using Velmora.Content.Screens;
using Velmora.Content.Screens.Kit;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode.Buildings.CentralPier.Components;
using Velmora.MainMode.Buildings.CentralPier.Settings;
using Velmora.MainMode.Buildings.CentralPier.Station;
using Velmora.MainMode.Buildings.CentralPier.Storage;
using Velmora.MainMode.Buildings.View;
using Velmora.MainMode.TransfusionFeature.Components;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Templates.Buildings;

/// <summary>The great piers: a storehouse on a wharf with a jetty before it, and the store and the raft's station behind.</summary>
internal static class CentralPiers
{
    private const float JettyLength = 5.4f;
    private const float UnloadingRing = 1.15f;
    private static readonly Vector3 Yard = new(0, 0, 4.6f);
    private static readonly Vector3 StorePad = new(-1.9f, 0, 4.8f);
    /// <summary>
    /// Mirrors the store pad across the middle, giving (1.9, 0, 4.8). Static fields are set in the
    /// order they are written, so this must stay below StorePad.
    /// </summary>
    private static readonly Vector3 StationPad = StorePad with { X = -StorePad.X };
    private static readonly Vector3 Landing = new(-3, 0, 1.8f);
    private static readonly Vector3 Loft = new(0, 1.5f, 0.6f);
    private static readonly Vector3 OverPad = new(0, 2.5f, 0.5f);

    private static Mesh Wharf =>
        field ??= Shape.Build(shape =>
        {
            Framing.Deck(shape, V(0, -0.09f, -0.1f), new Vector2(4.7f, 3.4f));
            foreach (var side in BothSides)
                shape.Add(Props.MooringPost, V(side * 2.3f, 0, -1.7f));
        });

    public static CentralPierSettings Settings() =>
        new() { CapacityUpgradeSettings = BuildingCatalogue.CapacityUpgradeOf(BuildingIds.CentralPier) };

    public static SceneObject Build(string id)
    {
        // Both the paying pad and the button's area move to Yard: the default Front, at z -3.4,
        // would fall inside the sea wall, which covers z 0 to -5.4.
        var kit = new BuildingKit(id, payAt: Yard).WithLevels().WithButton(Yard);
        kit.Root.Add(new SceneObject("Wharf") { new MeshRenderer(Wharf), SeaWall(JettyLength) });
        kit.Root.Add(new SceneObject("Jetty", V(0, -0.08f, -2)) { new MeshRenderer(Props.Jetty) });
        var loft = kit.Point("Loft", Loft);
        AddStore(kit, loft);
        AddStation(kit, loft);
        AddWorkerPlaces(kit);
        return kit.Becomes([new CentralPierComponent { npcSpawnPoint = kit.Point("Landing", Landing) }]).Root;
    }

    /// <summary>Keeps the raft and the boats out of a jetty that runs from the origin towards -z.</summary>
    public static SceneObject SeaWall(float length)
    {
        var size = V(1.9f, 5, length);
        // The box is centred on its object, so the object is moved half the length forward: a
        // length of 5.4 puts the middle at z -2.7 and the wall from 0 to -5.4. Its height of 5
        // reaches 2.5 above and below Levels.Sea.
        var wall = new SceneObject("SeaWall", V(0, Levels.Sea, -length / 2)) { Layer = Layers.SeaWall };
        wall.Add(new BoxCollider { Size = size });
        wall.Add(new NavigationObstacle(size) { Terrain = Terrain.Water });
        return wall;
    }

    private static void AddStore(BuildingKit kit, SceneObject loft)
    {
        kit.Show(PricePanels.Store(out var stock).Hidden(), StorePad + OverPad);
        kit.AddArea(
            BuildingKit.PadTrigger("Store", StorePad, Pads.Collect),
            [new NpcStorageInteractionRuleSO()],
            [
                new CentralPierStorageComponent { currentValuables = stock },
                new ValuablesCollector(),
                new TransfusionSource { valuablesSourcePoint = loft },
                new TransfusionTarget { valuablesTargetPoint = loft },
            ]
        );
    }

    private static void AddStation(BuildingKit kit, SceneObject loft)
    {
        kit.Show(PricePanels.Craft(out var panel).Hidden(), StationPad + OverPad);
        var view = new CentralPierRaftUpgradeView { CraftView = panel, TransfusionTarget = loft };
        kit.AddArea(
                BuildingKit.PadTrigger("Station", StationPad, Pads.Pay),
                BuildingKit.HeroStanding,
                [new CentralPierRaftPart { upgradeView = view }]
            )
            .Add(view);
    }

    private static void AddWorkerPlaces(BuildingKit kit)
    {
        var berths = CentralPierSpot.Berths;
        for (var i = 0; i < berths.Count; i++)
        {
            // Point takes a height relative to the building, so a berth gets the sea level less
            // the ground level.
            var berth = kit.Point("Berth", berths[i].AtHeight(Levels.Sea - Levels.Ground));
            berth.AddEntity([new CentralPierBoatPoint { boatPoint = berth }]);
            // Spreads one unloading place per berth evenly round the store pad: four berths would
            // put them 90 degrees apart. 360f keeps the division in floating point, so the angles
            // are not cut to whole degrees.
            var place = kit.Point("Unloading", StorePad + Polar(360f * i / berths.Count, UnloadingRing, 0));
            place.AddEntity([new CentralPierStorageNpcPoint { npcPoint = place }]);
        }
    }

    /// <summary>Gives an object an entity that lasts as long as it does.</summary>
    public static void AddEntity(this SceneObject owner, EntityPrototypeWithTag prototype)
    {
        // Adds nothing to the caller's prototype: unlike the areas made by AddArea, the entity
        // gets no BuildingPart link and no interaction rules here.
        owner.Add(new EntityProvider { destroyEntityWhenDestroyed = true });
        owner.Add(new BuildingPartView { Prototype = prototype });
    }
}
