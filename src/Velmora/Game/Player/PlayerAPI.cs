using Velmora.Game.ValuablesFeature;
using Velmora.Game.ValuablesFeature.Components;

namespace Velmora.Game.Player;

public sealed class PlayerAPI(DataWorld world) : ModuleAPI<PlayerModule>(world)
{
    public const string PlayerEntityID = "Player";
    public const string PlayerValuablesSaveKey = "valuables";

    public int GetGoldCount()
    {
        var player = World.Player;
        return player.With<ValuablesCollector>()
            ? player.GetComponent<ValuablesCollector>().CountOf(ValuablesAPI.GoldId)
            : 0;
    }
}
