using Platform.Storage;

namespace Velmora.Game.Common.Save;

public sealed class PreferencesSaveProvider : SaveProvider
{
    public override void Save(string key, string value)
    {
        Preferences.SetString(key, value);
        Preferences.Flush();
    }

    public override bool IsSaveExist(string key) => Preferences.HasKey(key);

    public override string Load(string key) => Preferences.GetString(key);
}
