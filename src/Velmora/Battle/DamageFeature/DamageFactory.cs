/*
 * Forwards to DamageBuilder.Start, whose result can still take a source through From.
 */
namespace Velmora.Battle.DamageFeature;

public static class DamageFactory
{
    /// <inheritdoc cref="DamageBuilder.Start"/>
    public static DamageBuilder MakeDamage(Entity target, float value) => DamageBuilder.Start(target, value);
}
