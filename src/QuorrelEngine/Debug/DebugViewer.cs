/*
 * Builds viewer objects for a world and keeps them in step through its events. Init subscribes,
 * then shows the entities and records that already exist, and the modules, which are read only at
 * that point. Entity viewers are keyed by id, the others by type in sorted order. OnFrame
 * refreshes module names and hierarchies, and OnDestroy takes the handlers off the world.
 */
using Quorrel;
using Quorrel.Data;
using Quorrel.Modules;
using QuorrelEngine.Utils;

namespace QuorrelEngine.Debug;

/// <summary>
/// Mirrors a world's entities, one-data records and modules as a tree of named scene objects. There is only ever one.
/// It allocates freely: it is for looking into a game, not for playing one.
/// </summary>
public sealed class DebugViewer : Behaviour, IFrameListener
{
    private readonly Dictionary<int, EntityViewer> _viewers = [];
    private readonly SortedDictionary<Type, OneDataViewer> _oneDatas = new(TypeComparer.Instance);
    private readonly SortedDictionary<Type, ModuleViewer> _modules = new(TypeComparer.Instance);
    private readonly List<QuorrelDebugParent> _quorrelDebugParents = [];
    private readonly SceneObject _entitiesParent = new("Entities - 0");
    private readonly SceneObject _oneDataParent = new("One data");
    private readonly SceneObject _modulesParent = new("Modules");
    private DataWorld? _world;

    /// <summary>Shows what the world holds now, and follows it from here on.</summary>
    public void Init(DataWorld world)
    {
        // The entity handlers read this field, so it is set before any of them can be called.
        _world = world;
        world.OnEntityCreated += ShowEntity;
        world.OnEntityChanged += UpdateEntity;
        world.OnEntityDestroyed += RemoveEntity;
        world.OnOneDataCreated += ShowOneData;
        world.OnOneDataRemoved += RemoveOneData;

        foreach (var entity in world.GetAliveEntities())
            ShowEntity(entity.Id);
        foreach (var data in world.OneDataCollection)
            ShowOneData(data.GetDataObject().GetType(), data);
        ShowModules(world.GetAllModules());
    }

    public bool IsParentOf(SceneObject child) => child != SceneObject && child.IsWithin(SceneObject);

    public void OnFrame()
    {
        foreach (var viewer in _modules.Values)
            viewer.UpdateGoName();
        foreach (var parent in _quorrelDebugParents)
            parent.UpdateHierarchy();
    }

    protected override void OnAwake()
    {
        if (!this.KeepIfFirst())
            return;

        SceneObject.Add(_entitiesParent);
        SceneObject.Add(_oneDataParent);
        SceneObject.Add(_modulesParent);
    }

    protected override void OnDestroy()
    {
        // Without a call to Init there is no world, and so no handler to take off.
        if (_world is null)
            return;

        _world.OnEntityCreated -= ShowEntity;
        _world.OnEntityChanged -= UpdateEntity;
        _world.OnEntityDestroyed -= RemoveEntity;
        _world.OnOneDataCreated -= ShowOneData;
        _world.OnOneDataRemoved -= RemoveOneData;
    }

    private void ShowEntity(int eid)
    {
        // An id has at most one viewer. Add would throw on a duplicate key, so an older viewer is
        // taken out first.
        if (_viewers.Remove(eid, out var older))
        {
            Log.Error($"Entity {eid} already added to viewer and will be replaced");
            older.SceneObject.DestroyNow();
        }

        var viewer = _entitiesParent.Add(new SceneObject("Entity")).Add(new EntityViewer());
        _viewers.Add(eid, viewer);
        viewer.Init(eid, _world!);
        ShowEntityCount();
    }

    private void UpdateEntity(int eid)
    {
        // A change to an entity that is already dead and has no viewer is ignored; only a living
        // one without a viewer is logged.
        if (_viewers.TryGetValue(eid, out var viewer))
            viewer.UpdateComponents();
        else if (_world!.IsEntityAlive(eid))
            Log.Error($"Entity {eid} was changed but there is no viewer for it");
    }

    private void RemoveEntity(int eid)
    {
        if (_viewers.Remove(eid, out var viewer))
            viewer.SceneObject.Destroy();
        ShowEntityCount();
    }

    private void ShowEntityCount() => _entitiesParent.Name = $"Entities - {_viewers.Count}";

    private void ShowOneData(Type type, OneData data)
    {
        if (!_oneDatas.ContainsKey(type))
        {
            _oneDatas.Add(type, _oneDataParent.Add(new SceneObject(type.Name)).Add(new OneDataViewer()));
            // A new type may sort before those already shown, so all are renumbered: with B and D
            // at 0 and 1, adding C moves D to 2.
            foreach (var (index, viewer) in _oneDatas.Values.Index())
                viewer.SceneObject.SiblingIndex = index;
        }

        // Runs for a known type too, so its viewer stays in place and is given the new record.
        _oneDatas[type].Init(type, data);
    }

    private void RemoveOneData(Type type)
    {
        if (_oneDatas.Remove(type, out var viewer))
            viewer.SceneObject.Destroy();
    }

    private void ShowModules(IEnumerable<EcsModule> modules)
    {
        // ViewerOf may add to the dictionary, which must not change while it is walked, so all
        // viewers are made before the second loop attaches them.
        foreach (var module in modules)
            ViewerOf(module);
        foreach (var viewer in _modules.Values)
            ListUnder(viewer.Parent?.SceneObject ?? _modulesParent).AddChild(viewer);
    }

    private ModuleViewer ViewerOf(EcsModule module)
    {
        if (_modules.TryGetValue(module.ConcreteType, out var viewer))
            return viewer;

        viewer = new SceneObject(module.ConcreteType.Name).Add(new ModuleViewer());
        // The parent's viewer is made first, whatever the order of the modules: asking for
        // submodule C of P stores P, then C, and a later request for P finds it.
        viewer.Init(module, module.IsSubmodule ? ViewerOf(module.Parent) : null);
        return _modules[module.ConcreteType] = viewer;
    }

    private QuorrelDebugParent ListUnder(SceneObject owner)
    {
        // An owner gets one list, made on first need and recorded so that OnFrame updates it.
        if (owner.Find<QuorrelDebugParent>() is not { } list)
            _quorrelDebugParents.Add(list = owner.Add(new QuorrelDebugParent()));
        return list;
    }
}
