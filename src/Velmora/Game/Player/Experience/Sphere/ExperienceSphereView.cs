using Velmora.Game.Common.Views;

namespace Velmora.Game.Player.Experience.Sphere;

public sealed class ExperienceSphereView : BaseView;
