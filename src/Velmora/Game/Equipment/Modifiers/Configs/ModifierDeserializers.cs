/*
 * Ties each modifier's key to the struct that its config is read into, through
 * BaseCommonComponentDeserializer. A new modifier needs a struct with its own Key and a class
 * here, and takes effect on the hero only through an updater listed in EquipmentModifiersService.
 */
using Velmora.Game.Equipment.Modifiers.Components;
using Velmora.Utils.Json;

namespace Velmora.Game.Equipment.Modifiers.Configs;

public sealed class DamageModifierSerializer() : BaseCommonComponentDeserializer<DamageModifier>(DamageModifier.Key);

public sealed class MaxHpModifierDeserializer() : BaseCommonComponentDeserializer<MaxHpModifier>(MaxHpModifier.Key);

public sealed class CritChanceModifierSerializer()
    : BaseCommonComponentDeserializer<CritChanceModifier>(CritChanceModifier.Key);

public sealed class DodgeModifierSerializer() : BaseCommonComponentDeserializer<DodgeModifier>(DodgeModifier.Key);

public sealed class RestoreHpByDamageModifierSerializer()
    : BaseCommonComponentDeserializer<RestoreHpByDamageModifier>(RestoreHpByDamageModifier.Key);

public sealed class RestoreHpOverTimeModSerializer()
    : BaseCommonComponentDeserializer<RestoreHpOverTimeMod>(RestoreHpOverTimeMod.Key);
