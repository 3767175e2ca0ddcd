using Platform.UI;

namespace Velmora.Game.UI.WorldToScreen;

public sealed class WorldToScreenView : Behaviour
{
    /// <summary>The parent of every widget that follows the world. It lies in a screen layer.</summary>
    public required SceneObject Container { get; init; }

    // The widgets under it stay inside the window and clear of the HUD, as world panels do.
    protected override void OnAwake() => Container.Get<Widget>().HoldsWorldWidgets = true;
}
