using Velmora.Game.Equipment.Modifiers;
using Velmora.Game.Player.Experience.Common.Events;

namespace Velmora.Game.Player.Systems;

/// <summary>A new level makes the hero stronger at once.</summary>
[EcsSystem(typeof(PlayerModule))]
public sealed class PlayerHandleLevelUpSystem : ISubscribeInitSystem<OnPlayerLevelUpEvent>
{
    private EquipmentModifiersService _modifiers = null!;

    public void HandleEvent(OnPlayerLevelUpEvent ev) => _modifiers.RecalculateParameters(ev.playerEntity);
}
