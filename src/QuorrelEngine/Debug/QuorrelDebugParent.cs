/*
 * Keeps headers and module viewers as siblings under one scene object and sorts them by moving
 * them to the end in turn. AddChild only registers and attaches a viewer; it reaches its place
 * under a header at the next UpdateHierarchy, which must also be called again after a module
 * changes state.
 */
namespace QuorrelEngine.Debug;

/// <summary>Lists module viewers under three headers: active, initialised and not initialised.</summary>
public sealed class QuorrelDebugParent : Behaviour
{
    private readonly SceneObject _activeModulesHeader = new("------ Active ------");
    private readonly SceneObject _initializedModulesHeader = new("------ Initialized ------");
    private readonly SceneObject _nonInitializedModulesHeader = new("------ Non-initialized ------");
    private readonly List<ModuleViewer> _children = [];

    public void AddChild(ModuleViewer viewer)
    {
        _children.Add(viewer);
        SceneObject.Add(viewer.SceneObject);
    }

    public void UpdateHierarchy()
    {
        List(_activeModulesHeader);
        List(_initializedModulesHeader);
        List(_nonInitializedModulesHeader);
    }

    private void List(SceneObject header)
    {
        // The header goes last, then its modules behind it in the order added. Running this for
        // all three headers leaves no earlier order in place.
        MoveToEnd(header);
        foreach (var child in _children)
        {
            if (HeaderOf(child) == header)
                MoveToEnd(child.SceneObject);
        }
    }

    private SceneObject HeaderOf(ModuleViewer viewer) =>
        viewer.Module switch
        {
            { IsActive: true } => _activeModulesHeader,
            { IsInitialized: true } => _initializedModulesHeader,
            _ => _nonInitializedModulesHeader,
        };

    private void MoveToEnd(SceneObject child) => SceneObject.Add(child).SiblingIndex = int.MaxValue;
}
