namespace Velmora.Desktop.Rendering.Gpu;

/// <summary>What moves leaves and water. The default is dead calm.</summary>
/// <param name="Time">Seconds of game time.</param>
/// <param name="Strength">Multiplies each vertex's sway.</param>
internal readonly record struct Breeze(float Time, float Strength);
