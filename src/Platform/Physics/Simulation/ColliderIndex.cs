using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.LinearMath;
using Platform.Drawing;
using Platform.Physics.Geometry;

namespace Platform.Physics.Simulation;

/// <summary>Finds colliders by place. The many static ones sit in a tree; the few on bodies, in a plain list.</summary>
internal sealed class ColliderIndex
{
    private readonly DynamicTree _tree = new(static (_, _) => false);
    private readonly Dictionary<Collider, Leaf> _leaves = [];
    private readonly List<Collider> _onBodies = [];
    private readonly Queue<Collider> _stale = new();
    private readonly List<IDynamicTreeProxy> _foundLeaves = [];
    private readonly List<Collider> _found = [];
    private int _lastId;

    /// <summary>The colliders that belong to a body.</summary>
    public ReadOnlySpan<Collider> OnBodies
    {
        get
        {
            SettleAll();
            return CollectionsMarshal.AsSpan(_onBodies);
        }
    }

    public int NewId() => ++_lastId;

    /// <summary>Notes a new or changed collider, to be looked at before the next search.</summary>
    public void Invalidate(Collider collider)
    {
        if (collider.IsStale)
            return;
        collider.IsStale = true;
        _stale.Enqueue(collider);
    }

    public void Remove(Collider collider)
    {
        if (!RemoveFromTree(collider))
            _onBodies.Remove(collider);
    }

    /// <summary>The colliders whose bounds overlap a box, oldest first. The next search overwrites the result.</summary>
    public ReadOnlySpan<Collider> Near(Bounds box)
    {
        _found.Clear();
        foreach (var collider in OnBodies)
        {
            if (collider.Bounds.Overlaps(box))
                _found.Add(collider);
        }

        _foundLeaves.Clear();
        _tree.Query(_foundLeaves, box.ToTreeBox());
        foreach (var leaf in _foundLeaves)
            _found.Add(((Leaf)leaf).Collider);

        // The shape of the tree must not decide the order of hits and contacts.
        var found = CollectionsMarshal.AsSpan(_found);
        found.Sort(static (a, b) => a.Id - b.Id);
        return found;
    }

    private void SettleAll()
    {
        while (_stale.TryDequeue(out var collider))
        {
            collider.IsStale = false;
            if (collider.Id == 0)
                continue;

            collider.Settle();
            if (collider.Body is null)
                FileAsStatic(collider);
            else
                FileAsMoving(collider);
        }
    }

    private void FileAsStatic(Collider collider)
    {
        if (_leaves.TryGetValue(collider, out var leaf))
        {
            _tree.Update(leaf);
            return;
        }

        _onBodies.Remove(collider);
        _tree.AddProxy(_leaves[collider] = new Leaf(collider), active: false);
    }

    private void FileAsMoving(Collider collider)
    {
        if (_onBodies.Contains(collider))
            return;
        RemoveFromTree(collider);
        _onBodies.Add(collider);
    }

    private bool RemoveFromTree(Collider collider)
    {
        if (!_leaves.Remove(collider, out var leaf))
            return false;
        _tree.RemoveProxy(leaf);
        return true;
    }

    private sealed class Leaf(Collider collider) : IDynamicTreeProxy
    {
        public Collider Collider => collider;
        public int SetIndex { get; set; } = -1;
        public int NodePtr { get; set; }
        public JVector Velocity => JVector.Zero;
        public JBoundingBox WorldBoundingBox => collider.Bounds.ToTreeBox();
    }
}
