namespace Velmora.Game.Player.Configs;

public struct PlayerConfigData
{
    public PlayerMovementInfo movement;
    public PlayerDefaultWeaponInfo defaultWeapon;
    public PlayerInteractionsInfo interactions;
    public PlayerLevelInfo[] levels;

    /// <summary>The share of his maximum health, from 0 to 1, that a healing hit gives him back.</summary>
    public float? restoreHpByDamagePercent;
}

public struct PlayerMovementInfo
{
    /// <summary>Units a second at full input.</summary>
    public float speed;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed;

    /// <summary>Units a second.</summary>
    public float dodgeSpeed;
}

/// <summary>The reach of bare hands, in units and degrees.</summary>
public struct PlayerDefaultWeaponInfo
{
    public float attackDistance;
    public float attackAngle;
}

public struct PlayerInteractionsInfo
{
    /// <summary>Degrees.</summary>
    public float miningSectorAngle;

    public float itemPickupRadius;

    /// <summary>Must exceed <see cref="itemPickupRadius"/>, or what the hero throws away flies straight back.</summary>
    public float itemDropRadius;
}

public struct PlayerLevelInfo
{
    public int experienceRequirement;
    public PlayerLevelStatsInfo stats;
}

public struct PlayerLevelStatsInfo
{
    public float? maxHp;
    public float? damage;
    public float? critChance;
    public float? dodgeChance;
}
