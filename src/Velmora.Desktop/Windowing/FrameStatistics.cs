namespace Velmora.Desktop.Windowing;

/// <summary>What one drawn frame cost.</summary>
/// <param name="Duration">From the first draw until the frame was shown; in a paced window, the wait included.</param>
/// <param name="DrawCalls">Of all the 3D passes and the interface together.</param>
/// <param name="UploadedMeshes">The meshes held in video memory.</param>
public readonly record struct FrameStatistics(TimeSpan Duration, int DrawCalls, int Triangles, int UploadedMeshes);
