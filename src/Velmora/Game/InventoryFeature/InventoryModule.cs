namespace Velmora.Game.InventoryFeature;

/// <summary>The screen that lists what the hero carries. It is active exactly while that screen is open.</summary>
[Submodule(typeof(GameModule), initWithParent: true, activeWithParent: false)]
public sealed class InventoryModule : BaseModuleWithAPI<InventoryAPI, InventoryModule>
{
    /// <summary>Flies the camera to a place and back, then runs the callback; the pointing feature fills it in.</summary>
    public Action<SceneObject, Action?>? PointTarget { get; set; }
}
