using Raylib_cs;

namespace Velmora.Desktop.Rendering.Gpu;

/// <summary>A texture to draw into.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly RenderTexture2D _target;

    private RenderTarget(RenderTexture2D target, Texture2D texture)
    {
        _target = target;
        Texture = texture;
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
    }

    public Texture2D Texture { get; }

    public uint Framebuffer => _target.Id;

    /// <summary>A smoothly sampled picture with a depth buffer of its own.</summary>
    public static RenderTarget ForColor(int width, int height)
    {
        var target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        return new RenderTarget(target, target.Texture);
    }

    /// <summary>
    /// A smoothly sampled picture without depth, for what is drawn with no depth test: a buffer of depth would take as much
    /// memory as the picture, for nothing.
    /// </summary>
    public static RenderTarget ForFlatColor(int width, int height)
    {
        const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;
        var color = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, format, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = format,
        };
        var target = new RenderTexture2D { Id = Rlgl.LoadFramebuffer(), Texture = color };
        Rlgl.FramebufferAttach(
            target.Id,
            color.Id,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        if (!Rlgl.FramebufferComplete(target.Id))
            throw new InvalidOperationException("The graphics driver refused a picture to draw into.");

        Raylib.SetTextureFilter(color, TextureFilter.Bilinear);
        return new RenderTarget(target, color);
    }

    /// <summary>Depth alone. Raylib's own targets keep theirs where no shader can read it, so this one is assembled by hand.</summary>
    public static RenderTarget ForDepth(int size)
    {
        var depth = new Texture2D
        {
            Id = Rlgl.LoadTextureDepth(size, size, false),
            Width = size,
            Height = size,
            Mipmaps = 1,
        };
        var target = new RenderTexture2D { Id = Rlgl.LoadFramebuffer(), Depth = depth };
        Rlgl.FramebufferAttach(
            target.Id,
            depth.Id,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        return Rlgl.FramebufferComplete(target.Id)
            ? new RenderTarget(target, depth)
            : throw new InvalidOperationException("The graphics driver refused the shadow map.");
    }

    /// <summary>Sends what is drawn next to the window again.</summary>
    public static void BindWindowAndClear(Platform.Color color)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Clear(new Color(color.R, color.G, color.B));
    }

    /// <summary>Sends what is drawn next to this target.</summary>
    public void Bind()
    {
        Rlgl.EnableFramebuffer(_target.Id);
        Rlgl.Viewport(0, 0, Texture.Width, Texture.Height);
    }

    public void BindAndClear()
    {
        Bind();
        Clear(Color.Blank);
    }

    /// <summary>Makes the picture as it now is stay smooth when it is shown small.</summary>
    public void BuildMipmaps()
    {
        var texture = Texture;
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
    }

    public void Dispose() => Raylib.UnloadRenderTexture(_target);

    private static void Clear(Color color)
    {
        Rlgl.EnableDepthMask();
        Raylib.ClearBackground(color);
    }
}
