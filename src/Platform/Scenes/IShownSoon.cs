namespace Platform.Scenes;

/// <summary>
/// A behaviour that puts work off until its object first shows, and can start the heavy part of it early on other
/// cores once told that the object will show soon.
/// </summary>
public interface IShownSoon
{
    /// <summary>Called on the game's thread; the work itself still happens when the object shows.</summary>
    void PrepareToShow();
}
