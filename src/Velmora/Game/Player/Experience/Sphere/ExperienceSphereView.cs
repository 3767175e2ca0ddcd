/*
 * Gives sphere views a type of their own, by which the pool and ViewComponent tell them apart.
 */
using Velmora.Game.Common.View;

namespace Velmora.Game.Player.Experience.Sphere;

public sealed class ExperienceSphereView : BaseView;
