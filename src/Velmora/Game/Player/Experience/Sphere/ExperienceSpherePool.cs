/*
 * Pools the sphere views for ExperienceSphereAPI; the pooling itself is in DropPool.
 */
using Velmora.Game.Common.Drop;

namespace Velmora.Game.Player.Experience.Sphere;

public sealed class ExperienceSpherePool : DropPool<ExperienceSphereView>;
