namespace Velmora.Desktop.Windowing;

/// <summary>How a <see cref="GameWindow"/> opens.</summary>
public sealed record WindowOptions
{
    /// <summary>In the desktop's points, which are larger than pixels on a dense screen.</summary>
    public (int Width, int Height) Size { get; init; } = (1280, 720);

    /// <summary>Four samples to a pixel. Without a graphics card that costs about as much as the rest of the frame.</summary>
    public bool SmoothsEdges { get; init; } = true;

    /// <summary>Whether drawing waits for the screen and keeps to the frame rate the game asks for.</summary>
    public bool IsPaced { get; init; } = true;
}
