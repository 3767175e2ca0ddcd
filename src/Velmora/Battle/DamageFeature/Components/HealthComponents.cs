namespace Velmora.Battle.DamageFeature.Components;

/// <summary>Health points; damage and healing keep <see cref="current"/> between 0 and <see cref="max"/>.</summary>
public struct HealthComponent
{
    public float current;
    public float max;
}

/// <summary>The unit is dead. Damage, attacks, targeting and interactions pass it over.</summary>
public struct DeathTag;
