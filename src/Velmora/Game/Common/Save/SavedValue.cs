namespace Velmora.Game.Common.Save;

/// <summary>What <see cref="SaveService.LoadChecked{T}"/> found.</summary>
public enum SavedValue
{
    /// <summary>No copy: the key is absent, or no copy could be read (that one is set aside).</summary>
    Missing,

    /// <summary>A copy that reads and passes the feature's check, from the main file or else the backup.</summary>
    Fits,

    /// <summary>A copy that reads but fails the check, and no other copy passes it.</summary>
    Misfit,
}
