using Velmora.Game.Common.Save;
using Velmora.Game.UI.GameSettings.Data;

namespace Velmora.Game.UI.GameSettings.Service;

/// <summary>Moves the world's <see cref="SettingsSaveData"/> record from and to the saved game.</summary>
[InjectService(typeof(GameSettingsModule))]
public sealed class SettingsSaveService(DataWorld world, SaveAPI saves)
{
    public const string SaveKey = "settings";

    public void Load() =>
        world.CreateOneData(saves.TryLoad(SaveKey, out SettingsSaveData saved) ? saved : new SettingsSaveData());

    public void Save() => saves.Save(SaveKey, world.OneData<SettingsSaveData>());
}
