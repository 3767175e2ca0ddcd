namespace Velmora.Battle.FightFeature.Components;

/// <summary>What one hit of a unit deals, the seconds it then pauses, and its reach.</summary>
public struct AttackerInfo
{
    public float damage;
    public float cooldown;
    public float distance;
}

/// <summary>The hero is in the middle of a dodge.</summary>
public struct DodgeTag;
