namespace Velmora.Game.Common.LoadScreen;

[EcsSystem(typeof(LoadScreenModule))]
public sealed class LoadScreenSystem : IActivateSystem, IDeactivateSystem
{
    private LoadingScreen _loadingScreen = null!;

    public void Activate() => _loadingScreen.SceneObject.IsActive = true;

    public void Deactivate() => _loadingScreen.SceneObject.IsActive = false;
}
