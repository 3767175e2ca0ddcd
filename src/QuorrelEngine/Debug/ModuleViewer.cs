using Quorrel.Modules;

namespace QuorrelEngine.Debug;

/// <summary>
/// Stands for one module in the inspection view. Its object is shown while the module is initialised.
/// </summary>
public sealed class ModuleViewer : Behaviour
{
    public ModuleViewer? Parent { get; private set; }

    public EcsModule Module { get; private set; } = null!;

    public void Init(EcsModule module, ModuleViewer? parent)
    {
        Module = module;
        Parent = parent;
        UpdateGoName();
    }

    public void UpdateGoName()
    {
        SceneObject.Name = string.Concat(
            Module.ConcreteType.Name,
            Module.IsGlobal ? "|G" : "",
            Module.IsInitialized ? "|I" : "",
            Module.IsActive ? "|A" : ""
        );
        SceneObject.IsActive = Module.IsInitialized;
    }
}
