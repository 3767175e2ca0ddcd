namespace Velmora.Desktop.Rendering.Gpu;

/// <summary>Where each texture is bound. Slot 0 is left to Raylib, which rebinds it as it pleases.</summary>
internal enum TextureSlot
{
    GroundMap = 1,
    Patterns,
    SunDepth,
    Picture,
    Ink,
}
