namespace Velmora.Battle.DamageFeature.Components;

/// <summary>The unit's melee hits may be critical.</summary>
public struct CriticalDamage
{
    /// <summary>From 0 to 1.</summary>
    public float chance;

    /// <summary>The factor on a critical hit's damage.</summary>
    public float modifier;
}

/// <summary>Hits on the unit may miss.</summary>
public struct Evade
{
    /// <summary>From 0 to 1.</summary>
    public float chance;
}

/// <summary>The unit's melee hits may heal it.</summary>
public struct RestoreHpByDamage
{
    /// <summary>From 0 to 1.</summary>
    public float chance;

    /// <summary>The share of the unit's own maximum health, from 0 to 1.</summary>
    public float restorePercent;
}

/// <summary>Regeneration: <see cref="value"/> points every <see cref="delay"/> seconds.</summary>
public struct RestoreHpOverTime
{
    public float delay;

    /// <summary>Seconds to the next tick.</summary>
    public float remain;
    public float value;
}
