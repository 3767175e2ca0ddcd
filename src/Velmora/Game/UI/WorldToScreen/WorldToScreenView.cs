namespace Velmora.Game.UI.WorldToScreen;

public sealed class WorldToScreenView : Behaviour
{
    /// <summary>The parent of every widget that follows the world. It lies in a screen layer.</summary>
    public required SceneObject Container { get; init; }
}
