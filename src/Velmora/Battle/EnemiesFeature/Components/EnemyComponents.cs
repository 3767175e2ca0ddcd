namespace Velmora.Battle.EnemiesFeature.Components;

public struct EnemyComponent
{
    public EnemyType type;
}

public enum EnemyType
{
    Undefined,
    Simple,
    Boss,
}

/// <summary>What the enemy's death is worth.</summary>
public struct ExperienceDrop
{
    public int experience;
}

/// <summary>The enemy has noticed the hero. Its behaviour graph sets it.</summary>
public struct AggressionTag;

/// <summary>The countdown to the enemy's calming down.</summary>
public struct ResetAggressionComponent
{
    /// <summary>Seconds.</summary>
    public float remainTime;
}
