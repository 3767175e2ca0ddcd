/*
 * Keeps saves in the platform's Preferences, to which each operation is passed on, including the
 * backup and damage calls that the base class leaves empty.
 */
using Platform.Storage;

namespace Velmora.Game.Common.Save;

public sealed class PreferencesSaveProvider : SaveProvider
{
    public override void Save(string key, string value)
    {
        Preferences.SetString(key, value);
        // Flushes after each key, so saving three keys flushes three times.
        Preferences.Flush();
    }

    public override bool IsSaveExist(string key) => Preferences.HasKey(key);

    public override string Load(string key) => Preferences.GetString(key);

    public override string? LoadBackup(string key) => Preferences.TryGetBackupString(key, out var text) ? text : null;

    public override void RestoreBackup(string key) => Preferences.RestoreFromBackup(key);

    public override void ReportDamage(SaveDamage damage) => Preferences.ReportDamage(damage);
}
