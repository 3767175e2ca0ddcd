/*
 * Offers other modules the reset of the hero's joystick and his gold count, and holds the names
 * for his entity and his saved valuables.
 */
using Velmora.Game.UI.Joystick;
using Velmora.Game.ValuablesFeature;
using Velmora.Game.ValuablesFeature.Components;

namespace Velmora.Game.Player;

public sealed class PlayerAPI(DataWorld world, JoystickController joystick) : ModuleAPI<PlayerModule>(world)
{
    public const string PlayerEntityID = "Player";
    public const string PlayerValuablesSaveKey = "valuables";

    /// <summary>Ends the drag under way. Held keys go on steering.</summary>
    public void ResetJoystick() => joystick.ForceStopInput();

    public int GetGoldCount()
    {
        var player = World.Player;
        // Without a collector there is no count to read, so the answer is 0.
        return player.With<ValuablesCollector>()
            ? player.GetComponent<ValuablesCollector>().CountOf(ValuablesAPI.GoldId)
            : 0;
    }
}
