namespace Velmora.Battle.Projectiles;

/// <summary>The projectiles whose pools are warm when a fight begins.</summary>
public static class ProjectileAddresses
{
    public const string Arrow = "Projectile_Arrow";
    public const string EnemyShot = "Projectile_Enemy_TEMP";
}
