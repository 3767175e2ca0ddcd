using Platform.Assets;
using Velmora.Game;
using Velmora.Game.InventoryFeature;
using Velmora.MainMode.PointingFeature.View;

namespace Velmora.MainMode.PointingFeature;

/// <summary>Shows the player a place with a short tour of the camera, on the islands and in the dungeons.</summary>
[Submodule(typeof(GameModule), initWithParent: true, activeWithParent: true)]
public sealed class PointingModule : BaseModuleWithAPI<PointingAPI, PointingModule>
{
    public const string PointerAddress = "Pointer";

    private SceneObject? _pointer;

    protected override async Task Setup()
    {
        await base.Setup();
        _pointer = await AssetLoader.InstantiateAsync(PointerAddress);
        _pointer.IsActive = false;
        Register(_pointer.Get<PointerView>());
    }

    // The inventory's pointers to where a valuable comes from fly the camera through here.
    protected override async Task OnSetupEnd()
    {
        await base.OnSetupEnd();
        world.GetModule<InventoryModule>().PointTarget = API.PointTarget;
    }

    protected override void OnDestroy()
    {
        _pointer?.Destroy();
        base.OnDestroy();
    }
}
