using Velmora.Battle.Projectiles;

namespace Velmora.Battle.FightFeature.Components;

/// <summary>The reach of a weapon item, and on the hero that of the weapon in use.</summary>
public struct Weapon
{
    public float attackDistance;
}

/// <summary>A weapon on the hero's model.</summary>
[Prototype("WeaponViewInfo", "Battle")]
public struct WeaponViewComponent
{
    /// <summary>The id of the equipment item.</summary>
    public string weaponId;

    /// <summary>The animator trigger that attacks with it.</summary>
    public string animatorTriggerParameter;
    public int? animatorTriggerParameterHash;
}

/// <summary>What a ranged weapon on the hero's model shoots, and from where.</summary>
[Prototype("ProjectileInfo", "Battle")]
public struct ProjectileInfoComponent
{
    /// <summary>The address of the projectile's template, such as <see cref="ProjectileAddresses.Arrow"/>.</summary>
    public string prefabAddress;
    public SceneObject shootPoint;
}
