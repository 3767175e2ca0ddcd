using System.Text.Json.Serialization;

namespace Velmora.Battle.FightFeature.Components;

/// <summary>Whom the unit may attack. An id can outlive its entity.</summary>
public struct AttackArea
{
    public HashSet<int> targetIds;
}

/// <summary>The unit wants to attack now.</summary>
public struct CanAttackTargetTag;

/// <summary>From the start of an attack to the end of its animation, or until the unit moves.</summary>
public struct InAttackTag;

/// <summary>The pause after a hit or a shot.</summary>
public struct AttackCooldown
{
    /// <summary>Seconds.</summary>
    public float remain;

    public readonly bool IsReady => remain <= 0;
}

public struct MeleeAttack
{
    /// <summary>Degrees: the full width of the sector in front that a swing covers.</summary>
    public float attackAngle;
}

public struct RangeAttack
{
    /// <summary>The address of the projectile's template.</summary>
    public string prefabAddress;

    [JsonIgnore]
    public SceneObject shootPoint;

    /// <summary>Units a second.</summary>
    public float projectileSpeed;
}

/// <summary>The animator trigger to attack with, in place of the usual one.</summary>
public struct AttackAnimationOverride
{
    public int animationHash;
}
