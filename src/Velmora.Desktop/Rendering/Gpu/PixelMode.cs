using Raylib_cs;

namespace Velmora.Desktop.Rendering.Gpu;

/// <summary>How the pixels of the next draws meet those already there. Each mode sets all that any of them changes.</summary>
internal static class PixelMode
{
    public static void Solid() => Set(testsDepth: true, writesDepth: true, blend: null);

    /// <summary>Hidden by solid things, but hiding nothing that is drawn later.</summary>
    public static void Backdrop() => Set(testsDepth: true, writesDepth: false, blend: null);

    public static void Blended() => Set(testsDepth: true, writesDepth: false, BlendMode.AlphaPremultiply);

    /// <summary>Blended over all that is there, from either side of a triangle.</summary>
    public static void Overlay()
    {
        Set(testsDepth: false, writesDepth: false, BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
    }

    public static void Overwrite() => Set(testsDepth: false, writesDepth: true, blend: null);

    /// <summary>Each channel keeps the largest value drawn into it, from either side of a triangle.</summary>
    public static void Largest()
    {
        Rlgl.SetBlendFactors(Rlgl.ONE, Rlgl.ONE, Rlgl.MAX);
        Set(testsDepth: false, writesDepth: true, BlendMode.Custom);
        Rlgl.DisableBackfaceCulling();
    }

    private static void Set(bool testsDepth, bool writesDepth, BlendMode? blend)
    {
        Rlgl.EnableBackfaceCulling();
        if (testsDepth)
            Rlgl.EnableDepthTest();
        else
            Rlgl.DisableDepthTest();

        if (writesDepth)
            Rlgl.EnableDepthMask();
        else
            Rlgl.DisableDepthMask();

        if (blend is { } mode)
        {
            Rlgl.SetBlendMode(mode);
            Rlgl.EnableColorBlend();
        }
        else
        {
            Rlgl.DisableColorBlend();
        }
    }
}
