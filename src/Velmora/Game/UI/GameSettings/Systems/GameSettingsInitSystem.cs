/*
 * Brings the saved audio choices back at start-up: the save service puts the record into the
 * world, and this system copies it to the two switches and to the mixer. GameSettingsModule orders
 * it before GameSettingsScreenSystem, which subscribes to the same switches.
 */
using Velmora.Game.UI.GameSettings.Data;
using Velmora.Game.UI.GameSettings.Service;
using Velmora.Game.UI.GameSettings.Settings;
using Velmora.Game.UI.GameSettings.View;

namespace Velmora.Game.UI.GameSettings.Systems;

/// <summary>Applies the saved switches when the game starts.</summary>
[EcsSystem(typeof(GameSettingsModule))]
public sealed class GameSettingsInitSystem : IInitSystem
{
    private DataWorld _world = null!;
    private SettingsSaveService _saveService = null!;
    private UISettingsScreen _screen = null!;
    private CommonSettings _settings = null!;

    public void Init()
    {
        // Load creates the world's record, so it has to run before OneData reads it.
        _saveService.Load();
        var saved = _world.OneData<SettingsSaveData>();
        _screen.MusicSwitch.SetToggleState(saved.musicOn);
        _screen.SfxSwitch.SetToggleState(saved.soundOn);
        _settings.musicSettings.Apply(_settings.mixer, saved.musicOn);
        _settings.soundSettings.Apply(_settings.mixer, saved.soundOn);
    }
}
