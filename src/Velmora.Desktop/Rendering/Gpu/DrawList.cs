using System.Runtime.InteropServices;
using Platform.Drawing;
using Rlgl = Raylib_cs.Rlgl;

namespace Velmora.Desktop.Rendering.Gpu;

/// <summary>Things to draw in one pass. Neighbours in the drawing order that share a mesh go out in one call.</summary>
internal sealed unsafe class DrawList(MeshCache meshes) : IDisposable
{
    private const int InitialCapacity = 256;

    private readonly List<long> _orders = [];
    private readonly List<Entry> _entries = [];
    private readonly List<Instance> _instances = [];
    private Instance[] _sorted = [];
    private uint _buffer;

    public int Count => _entries.Count;

    public void Clear()
    {
        _orders.Clear();
        _entries.Clear();
        _instances.Clear();
    }

    /// <param name="order">Lower is drawn earlier. Without one, all instances of a mesh are drawn together.</param>
    /// <param name="withoutBottoms">Leaves out the mesh's bottoms, which the pass cannot see on this instance.</param>
    public void Add(Mesh mesh, in Instance instance, long? order = null, bool withoutBottoms = false)
    {
        var uploaded = meshes.Get(mesh);
        _orders.Add(order ?? uploaded.DrawOrder * 2 + (withoutBottoms ? 1 : 0));
        _entries.Add(new Entry(uploaded, _instances.Count, withoutBottoms && uploaded.Bottoms > 0));
        _instances.Add(instance);
    }

    /// <summary>Draws everything with the program in use.</summary>
    public void Draw()
    {
        Upload();
        for (var first = 0; first < Count; )
            first = DrawRun(first);
    }

    /// <summary>Draws a single thing with the program in use, in place of what the list held.</summary>
    public void DrawOnly(Mesh mesh, in Instance instance)
    {
        Clear();
        Add(mesh, instance);
        Draw();
    }

    /// <summary>Sorts the list and sends it to video memory, for <see cref="DrawRun"/>.</summary>
    public void Upload()
    {
        if (Count == 0)
            return;

        CollectionsMarshal.AsSpan(_orders).Sort(CollectionsMarshal.AsSpan(_entries));
        Reserve();
        for (var i = 0; i < Count; i++)
            _sorted[i] = _instances[_entries[i].Index];

        fixed (Instance* instances = _sorted)
        {
            Rlgl.UpdateVertexBuffer(_buffer, instances, Count * sizeof(Instance), 0);
        }
    }

    /// <summary>Whether the thing now at a place in the sorted list shows paths and contact shade.</summary>
    public bool ShowsGroundAt(int place) => _entries[place].Mesh.ShowsGround;

    /// <summary>The order that was given to the thing now at a place in the sorted list.</summary>
    public long OrderAt(int place) => _orders[place];

    /// <summary>Draws the thing at a place in the sorted list and those after it with the same mesh.</summary>
    /// <returns>The place of the first thing not drawn.</returns>
    public int DrawRun(int first)
    {
        var (mesh, _, withoutBottoms) = _entries[first];
        var end = first + 1;
        while (end < Count && _entries[end].Mesh == mesh && _entries[end].WithoutBottoms == withoutBottoms)
        {
            end++;
        }

        mesh.Draw(_buffer, first, end - first, withoutBottoms);
        meshes.CountDraw(mesh, end - first, withoutBottoms);
        return end;
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(_buffer);

    private void Reserve()
    {
        if (Count <= _sorted.Length)
            return;

        _sorted = new Instance[Math.Max(InitialCapacity, Count * 2)];
        Rlgl.UnloadVertexBuffer(_buffer);
        _buffer = Rlgl.LoadVertexBuffer(null, _sorted.Length * sizeof(Instance), true);
    }

    private readonly record struct Entry(GpuMesh Mesh, int Index, bool WithoutBottoms);
}
