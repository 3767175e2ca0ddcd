using Platform.Storage;

namespace Velmora.Game.Common.Save;

/// <summary>Where saves are kept.</summary>
public abstract class SaveProvider
{
    public abstract void Save(string key, string value);

    public abstract bool IsSaveExist(string key);

    /// <summary>Empty for a missing key.</summary>
    public abstract string Load(string key);

    /// <summary>The backup's text of the key, for a value that proved damaged; null when there is none.</summary>
    public virtual string? LoadBackup(string key) => null;

    /// <summary>Puts the backup's text in place of the key's damaged one.</summary>
    public virtual void RestoreBackup(string key) { }

    /// <summary>Tells the player at start of a value that could not be read.</summary>
    public virtual void ReportDamage(SaveDamage damage) { }
}
