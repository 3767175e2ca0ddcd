using Velmora.Game.UI.WorldToScreen.Systems;

namespace Velmora.Game.UI.WorldToScreen;

/// <summary>Keeps widgets of the screen over points of the world.</summary>
[Submodule(typeof(GameModule), initWithParent: true, activeWithParent: true)]
[SystemOrder(typeof(WorldToScreenUIInitSystem), typeof(WorldToScreenUIUpdateSystem))]
public sealed class WorldToScreenModule : BaseModule;
