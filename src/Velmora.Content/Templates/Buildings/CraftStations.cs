/*
 * Builds the forges and the armory, which share one layout. Fit adds the paying pad, a hidden
 * craft panel over the roof and a workplace point, and returns what a view needs as
 * CraftStationParts. Forge and Armory wrap those parts in their own view, put it on the finished
 * building and refer to it from the component that the building gains.
 */
using Platform.Particles;
using Velmora.Content.Effects;
using Velmora.Content.Models.Buildings;
using Velmora.Content.Screens;
using Velmora.Content.Screens.Kit;
using Velmora.Content.Sounds;
using Velmora.MainMode.Buildings.Armory.Components;
using Velmora.MainMode.Buildings.Armory.View;
using Velmora.MainMode.Buildings.Crafting;
using Velmora.MainMode.Buildings.Forge.Components;
using Velmora.MainMode.Buildings.Forge.View;

namespace Velmora.Content.Templates.Buildings;

/// <summary>The buildings that craft things for a price.</summary>
internal static class CraftStations
{
    private static readonly Vector3 Anvil = new(0.45f, 0.9f, -1.45f);
    private static readonly Vector3 ArmoryDoor = new(0, 0.9f, -1.45f);

    public static BuildingKit Forge(string id)
    {
        // A forge also gets the hovering button, whose area has the same middle as the craft pad;
        // the armory has only the pad.
        var kit = new BuildingKit(id).WithButton();
        var view = new ForgeView(Fit(kit, [new ForgeCraftAreaTag()], Anvil));
        return kit.Becomes([new ForgeComponent { view = kit.Finished.Add(view) }]);
    }

    public static BuildingKit Armory(string id)
    {
        var kit = new BuildingKit(id);
        var view = new ArmoryView(Fit(kit, [new ArmoryCraftAreaTag()], ArmoryDoor));
        return kit.Becomes([new ArmoryComponent { view = kit.Finished.Add(view) }]);
    }

    /// <summary>Gives a building its craft area and its panel.</summary>
    /// <param name="workplace">Where the price flies to, and the crafted thing comes from.</param>
    private static CraftStationParts Fit(BuildingKit kit, EntityPrototype areaTag, Vector3 workplace)
    {
        kit.AddArea(
            BuildingKit.PadTrigger("CraftArea", BuildingKit.Front, Pads.Pay),
            BuildingKit.HeroStanding,
            areaTag
        );
        kit.Show(PricePanels.Craft(out var panel).Hidden());
        // One point serves as the target of the price, the origin of the crafted thing and the
        // place of the sparkles, so moving it shifts all three.
        var point = kit.Point("Workplace", workplace);
        return new()
        {
            CraftView = panel,
            CraftSpawnPoint = point,
            TransfusionTargetPoint = point,
            CompletedEffect = point.Add(new ParticleEmitter(Sparkles.Burst with { Burst = 24 })),
            CompletedSound = GameSounds.Upgrade,
        };
    }
}
