using System.Runtime.InteropServices;
using Raylib_cs;
using Velmora.Desktop.Rendering.Gpu;

namespace Velmora.Desktop.Windowing;

internal static partial class Screenshot
{
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const int ColorBuffer = 0x4000;

    /// <summary>Writes the frame drawn so far, before it is shown.</summary>
    public static void Save(string path)
    {
        var image = Capture(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var isSaved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!isSaved)
            throw new IOException($"Could not write the screenshot '{path}'.");
    }

    // Reading the window itself loses its smooth edges on software renderers, so it is resolved into a texture first.
    private static Image Capture(int width, int height)
    {
        using var resolved = RenderTarget.ForColor(width, height);
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
        Rlgl.BindFramebuffer(DrawFramebuffer, resolved.Framebuffer);
        Blit(0, 0, width, height, 0, 0, width, height, ColorBuffer);
        Rlgl.DisableFramebuffer();

        var image = Raylib.LoadImageFromTexture(resolved.Texture);
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        return image;
    }

    // Raylib-cs declares this function without its parameters.
    [LibraryImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static partial void Blit(int x0, int y0, int x1, int y1, int toX0, int toY0, int toX1, int toY1, int mask);
}
