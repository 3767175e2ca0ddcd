namespace Velmora.Battle.DamageFeature.Components;

/// <summary>One hit, on an entity of its own that lasts until the next damage pass.</summary>
public struct DamageComponent
{
    public bool isCritical;
    public float value;
    public Entity target;
}

/// <summary>Who dealt the hit. Only a hit with a source can be critical or heal.</summary>
public struct DamageSource
{
    public Entity source;
}

/// <summary>The hit takes part in the pass that is under way.</summary>
public struct DamageInitTag;
