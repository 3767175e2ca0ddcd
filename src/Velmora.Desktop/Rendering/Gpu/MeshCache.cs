using Platform.Drawing;

namespace Velmora.Desktop.Rendering.Gpu;

/// <summary>Uploads a mesh when it first comes into view and frees it once it has long been out of view.</summary>
internal sealed class MeshCache : IDisposable
{
    private const int FramesKept = 600;

    private readonly Dictionary<Mesh, GpuMesh> _uploaded = [];
    private long _frame;
    private int _uploads;

    /// <summary>The draw calls made since the frame began.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>The triangles drawn since the frame began.</summary>
    public int Triangles { get; private set; }

    public int Count => _uploaded.Count;

    public GpuMesh Get(Mesh mesh)
    {
        if (!_uploaded.TryGetValue(mesh, out var uploaded))
            _uploaded[mesh] = uploaded = new GpuMesh(mesh, _uploads++);

        uploaded.LastUsed = _frame;
        return uploaded;
    }

    public void CountDraw(GpuMesh mesh, int instances, bool withoutBottoms)
    {
        DrawCalls++;
        Triangles += (mesh.Source.TriangleCount - (withoutBottoms ? mesh.Bottoms : 0)) * instances;
    }

    public void BeginFrame()
    {
        DrawCalls = Triangles = 0;
        _frame++;
        foreach (var (mesh, uploaded) in _uploaded)
        {
            if (_frame - uploaded.LastUsed > FramesKept)
            {
                uploaded.Dispose();
                _uploaded.Remove(mesh);
            }
        }
    }

    public void Dispose()
    {
        foreach (var uploaded in _uploaded.Values)
            uploaded.Dispose();

        _uploaded.Clear();
    }
}
