/*
 * Pools the rigid bodies of projectiles for reuse, until ProjectileModule destroys the pools.
 */
using Platform.Physics;
using Velmora.Game.Common.Pooling;

namespace Velmora.Battle.Projectiles.Service;

[InjectService(typeof(ProjectileModule))]
public sealed class ProjectilePools : Pools<ProjectilePool, RigidBody>;

public sealed class ProjectilePool : Pool<RigidBody>;
