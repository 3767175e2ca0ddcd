using Platform.Assets;
using Velmora.Battle.Projectiles.View;

namespace Velmora.Battle.Projectiles.Components;

/// <summary>Asks for a launch. It needs a <see cref="TargetPositionComponent"/> and a <see cref="ProjectileSpeed"/>.</summary>
public struct ProjectileInit
{
    public ObjectTemplate prefab;
    public Vector3 startPos;
}

/// <summary>Where the projectile flies to; removed on arrival.</summary>
public struct TargetPositionComponent
{
    public Vector3 position;
}

public struct ProjectileSpeed
{
    /// <summary>Units a second.</summary>
    public float speed;
}

/// <summary>Where the projectile is. Its view follows.</summary>
public struct ProjectilePosition
{
    public Vector3 position;
}

public struct ProjectileViewComponent
{
    public ProjectileView projectileView;

    /// <summary>Names the pool that the view goes back to.</summary>
    public string assetGuid;
}

/// <summary>Is given each object that the projectile strikes.</summary>
public struct ProjectileHitCallback
{
    public Action<SceneObject> onHit;
}

/// <summary>Is given the projectile, and the action that finishes it, after the strike that stops it.</summary>
public struct ProjectileHitEndCallback
{
    public Action<Entity, Action> onHitEnd;
}

/// <summary>Is given the projectile on arrival, which then stays until the action is called.</summary>
public struct ProjectileReachEndCallback
{
    public Action<Entity, Action> onReachEnd;
}

/// <summary>Strikes do not stop the projectile.</summary>
public struct ProjectileThroughTag;

/// <summary>The projectile is done with.</summary>
public struct ProjectileFinishTag;
