using Velmora.Content.Models.Buildings;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.Buildings.HeroHouse;

namespace Velmora.Content.Templates.Buildings;

internal static class HeroHouses
{
    // Beside the site's pad, so that paying for the house does not open its screen.
    private static readonly Vector3 Porch = BuildingKit.Front + new Vector3(2.2f, 0, -1.6f);

    public static BuildingKit Build(string id)
    {
        var kit = new BuildingKit(id);
        kit.AddArea(
            BuildingKit.PadTrigger("InteractionArea", Porch, Pads.Visit),
            [InteractorRules.Player],
            [new BuildingInteractionAreaTag()]
        );
        return kit.Becomes([new HeroHouseTag()]);
    }
}
