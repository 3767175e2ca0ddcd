/*
 * Binds the configuration keys for melee, ranged and weapon data to their component types, through
 * the common deserializers that are not limited to enemies.
 */
using Velmora.Battle.FightFeature.Components;
using Velmora.Utils.Json;

namespace Velmora.Battle.FightFeature.Configs;

public sealed class MeleeAttackDeserializer() : BaseCommonComponentDeserializer<MeleeAttack>("meleeAttack");

public sealed class RangeAttackDeserializer() : BaseCommonComponentDeserializer<RangeAttack>("rangeAttack");

public sealed class WeaponSerializer() : BaseCommonComponentDeserializer<Weapon>("weapon");
