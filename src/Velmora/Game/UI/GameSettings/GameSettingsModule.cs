using Velmora.Game.UI.GameSettings.Systems;

namespace Velmora.Game.UI.GameSettings;

/// <summary>Active exactly while the settings screen is open.</summary>
[Submodule(typeof(GameModule), initWithParent: true, activeWithParent: false)]
[SystemOrder(typeof(GameSettingsInitSystem), typeof(GameSettingsScreenSystem))]
public sealed class GameSettingsModule : BaseModule;
