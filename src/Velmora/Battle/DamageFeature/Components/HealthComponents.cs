using Velmora.Battle.DamageFeature.View;

namespace Velmora.Battle.DamageFeature.Components;

/// <summary>Health points; damage and healing keep <see cref="current"/> between 0 and <see cref="max"/>.</summary>
public struct HealthComponent
{
    public float current;
    public float max;
}

/// <summary>The unit is dead. Damage, attacks, targeting and interactions pass it over.</summary>
public struct DeathTag;

/// <summary>Damage to the unit is dropped.</summary>
public struct Invulnerability
{
    /// <summary>Seconds left.</summary>
    public float time;
}

/// <summary>A heal that waits for the next damage pass. Ask for one with <see cref="HealRequests.RequestHeal"/>.</summary>
public struct HealComponent
{
    public float value;
}

/// <summary>The bar over the unit's head.</summary>
public struct HealthBarAccessor
{
    public UIHealthBar value;
}
