namespace Velmora.Game.Common.Save;

/// <summary>Where saves are kept.</summary>
public abstract class SaveProvider
{
    public abstract void Save(string key, string value);

    public abstract bool IsSaveExist(string key);

    /// <summary>Empty for a missing key.</summary>
    public abstract string Load(string key);
}
