using Velmora.Battle.FightFeature.View;

namespace Velmora.Battle.FightFeature.Components;

/// <summary>A fighter, with the parts of its view that the fight drives.</summary>
public struct BattleUnit(
    SceneObject transform,
    UnitType targetType,
    AttackerAnimation attackerAnimation,
    DeathAnimation deathAnimation
)
{
    public SceneObject transform = transform;

    /// <summary>The kind of unit that this one fights.</summary>
    public UnitType targetType = targetType;
    public AttackerAnimation attackerAnimation = attackerAnimation;
    public DeathAnimation deathAnimation = deathAnimation;
}

public enum UnitType
{
    Undefined,
    Enemy,
    Player,
}

/// <summary>What one hit of a unit deals, the seconds it then pauses, and its reach.</summary>
public struct AttackerInfo
{
    public float damage;
    public float cooldown;
    public float distance;
}

/// <summary>The hero is in the middle of a dodge.</summary>
public struct DodgeTag;
