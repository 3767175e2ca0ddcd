using Velmora.Battle.DamageFeature.Components;
using Velmora.Game.Equipment.Modifiers.Updaters;

namespace Velmora.Game.Equipment.Modifiers;

/// <summary>Works out the hero's combat values from his level and what he wears.</summary>
[InjectService(typeof(EquipmentModule))]
public sealed class EquipmentModifiersService(DataWorld world)
{
    private static readonly IEquipmentParameterUpdater[] Updaters =
    [
        new EquipmentHpUpdater(),
        new EquipmentDamageUpdater(),
        new EquipmentCritChanceUpdater(),
        new EquipmentDodgeChanceUpdater(),
        new EquipmentRestoreHpByDamageUpdater(),
        new EquipmentRestoreHpOverTimeUpdater(),
    ];

    /// <summary>A value whose component the hero lacks, as he lacks most outside a dungeon, is passed over.</summary>
    public void RecalculateParameters(Entity playerEnt)
    {
        using var worn = world.WornEquipment();
        foreach (var updater in Updaters)
        {
            if (updater.CheckPlayer(playerEnt))
                updater.Calculate(playerEnt, worn);
        }

        if (playerEnt.TryGetComponent(out HealthBarAccessor bar))
            bar.value.Display(playerEnt.GetComponent<HealthComponent>());
    }
}
