/*
 * Links the armory's craft events to its save: a craft that opens, progresses or completes is
 * handed to ArmorySaveService.
 */
using Velmora.MainMode.Buildings.Armory.Events;
using Velmora.MainMode.Buildings.Armory.Service;
using Velmora.MainMode.Buildings.Crafting;

namespace Velmora.MainMode.Buildings.Armory.Systems;

[EcsSystem(typeof(ArmoryModule))]
public sealed class ArmorySaveSystem
    : BaseCraftSaveSystem<
        OnArmoryCraftInitializedEvent,
        OnArmoryCraftProgressChangedEvent,
        OnArmoryCraftCompletedEvent
    >,
        ISubscribeActivateSystem<OnArmoryCraftInitializedEvent>,
        ISubscribeActivateSystem<OnArmoryCraftProgressChangedEvent>,
        ISubscribeActivateSystem<OnArmoryCraftCompletedEvent>
{
    private ArmorySaveService _saveService = null!;

    /// <summary>
    /// The save service does not start by itself here: its Init is run as part of this system's
    /// own.
    /// </summary>
    public override void Init() => _saveService.Init();

    protected override void Save(Entity armory) => _saveService.SaveArmory(armory);
}
