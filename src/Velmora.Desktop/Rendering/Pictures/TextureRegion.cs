using Raylib_cs;

namespace Velmora.Desktop.Rendering.Pictures;

/// <summary>A part of a texture for the interface to show. Its corners are texture coordinates, from 0 to 1.</summary>
internal readonly record struct TextureRegion(Texture2D Texture, Vector2 TopLeft, Vector2 BottomRight);
