/*
 * Renders posed meshes as outlined icons and packs them into shared texture pages. Find only looks
 * an icon up or queues it, so it can run in the middle of other drawing; DrawWaiting later does
 * the rendering. Each queued icon takes the next cell number, which alone fixes its page and its
 * place there, and keeps it until the atlas is disposed.
 */
using Platform.Drawing;
using Velmora.Desktop.Rendering.Gpu;
using Rlgl = Raylib_cs.Rlgl;

namespace Velmora.Desktop.Rendering.Pictures;

/// <summary>Pages of outlined icons with straight alpha. An icon gets its cell when it is first asked for.</summary>
internal sealed class IconAtlas(MeshCache meshes, Studio studio) : IDisposable
{
    private const int PageSize = 1024;
    private const int CellSize = 192;
    /// <summary>
    /// Rounds down: 1024 / 192 gives 5 columns, so a page holds 25 cells and a strip of 64 pixels
    /// stays empty.
    /// </summary>
    private const int Columns = PageSize / CellSize;
    private const int CellsPerPage = Columns * Columns;

    // The rest of the cell is room for the outline.
    private const float ModelShare = 0.88f;
    private const float EyeDistance = 50;

    private static readonly Viewpoint Flat = new(Matrix4x4.Identity, Matrix4x4.Identity);
    private static readonly Viewpoint Front = new(
        Matrix4x4.CreateTranslation(0, 0, EyeDistance),
        Matrix4x4.CreateOrthographicLeftHanded(1, 1, 0, 2 * EyeDistance)
    );

    private readonly Dictionary<Icon, int> _cells = [];
    private readonly List<Icon> _waiting = [];
    private readonly List<RenderTarget> _pages = [];
    /// <summary>
    /// Shared by all icons, as each is copied to its page before the next is drawn. At twice the
    /// cell's size, edges are smoothed when it shrinks.
    /// </summary>
    private readonly RenderTarget _shot = RenderTarget.ForColor(2 * CellSize, 2 * CellSize);
    private readonly ShaderProgram _outline = new([], "outline.frag");
    private readonly DrawList _cover = new(meshes);

    /// <summary>Where the icon is; nothing until <see cref="DrawWaiting"/> has drawn it. It changes no drawing state.</summary>
    public TextureRegion? Find(Icon icon)
    {
        if (_cells.TryGetValue(icon, out var cell))
        {
            var corner = CornerOf(cell) / PageSize;
            return new TextureRegion(
                _pages[cell / CellsPerPage].Texture,
                corner,
                corner + new Vector2(CellSize) / PageSize
            );
        }

        // A duplicate would break the numbering: queued as A, A, B, both A and B would end up with
        // cell 1.
        if (!_waiting.Contains(icon))
            _waiting.Add(icon);
        return null;
    }

    /// <summary>Draws the icons that were asked for in vain, and says whether there were any.</summary>
    public bool DrawWaiting()
    {
        if (_waiting.Count == 0)
            return false;

        // Pages before this one are full and gain nothing, so their mipmaps stay valid.
        var firstPage = _cells.Count / CellsPerPage;
        foreach (var icon in _waiting)
            Draw(icon, _cells[icon] = _cells.Count);
        for (var page = firstPage; page < _pages.Count; page++)
            _pages[page].BuildMipmaps();
        _waiting.Clear();
        return true;
    }

    public void Dispose()
    {
        _pages.ForEach(page => page.Dispose());
        _shot.Dispose();
        _outline.Dispose();
        _cover.Dispose();
    }

    /// <summary>
    /// Cell 37 is in column 2 and, as the 12th after its page's first, in row 2: corner (384, 384).
    /// </summary>
    private static Vector2 CornerOf(int cell) => new Vector2(cell % Columns, cell % CellsPerPage / Columns) * CellSize;

    private static Matrix4x4 Fit(Icon icon)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in icon.Mesh.Packed)
        {
            var point = Vector3.Transform(vertex.Position, icon.Pose);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        // The front view is one unit wide and high, so the longer side fills 0.88 of it.
        var scale = ModelShare / MathF.Max(max.X - min.X, max.Y - min.Y);
        return icon.Pose * Matrix4x4.CreateTranslation((min + max) / -2) * Matrix4x4.CreateScale(scale);
    }

    private void Draw(Icon icon, int cell)
    {
        studio.Draw(_shot, Front, icon.Mesh, Fit(icon));
        if (cell / CellsPerPage == _pages.Count)
        {
            _pages.Add(RenderTarget.ForFlatColor(PageSize, PageSize));
            _pages[^1].BindAndClear();
        }

        var corner = CornerOf(cell);
        // Binding resets the viewport to the whole page, so it must precede narrowing to the cell.
        _pages[^1].Bind();
        Rlgl.Viewport((int)corner.X, (int)corner.Y, CellSize, CellSize);
        PixelMode.Overwrite();
        _outline.Use(Flat);
        _outline.SetTexture("picture", TextureSlot.Picture, _shot.Texture);
        _cover.DrawOnly(Quads.FacingViewer, Instance.Untouched);
    }
}
