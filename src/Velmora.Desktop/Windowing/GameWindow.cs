using System.Diagnostics;
using Platform;
using Platform.UI;
using Raylib_cs;
using Velmora.Desktop.Interface;
using Velmora.Desktop.Rendering;

namespace Velmora.Desktop.Windowing;

/// <summary>
/// Shows whatever game is running in the <see cref="Engine"/>. It never steps the game, so a caller may play many
/// frames between two drawn ones, or boot one game after another. A process has one window at a time.
/// </summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Velmora";
    private const int SmallestSide = 480;

    // Keeps a minimised window, which no screen paces, from spinning.
    private const int HighestFrameRate = 360;

    private readonly WindowOptions _options;
    private readonly Renderer _renderer;
    private readonly InterfacePainter _interface;
    private bool _hasDrawn;

    /// <summary>Opens the window. With no display or no OpenGL 3.3 it says so on standard error and ends the process.</summary>
    public GameWindow(WindowOptions options)
    {
        _options = options;
        NativeLog.Listen();
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow
                | ConfigFlags.HighDpiWindow
                | ConfigFlags.AlwaysRunWindow
                | (options.SmoothsEdges ? ConfigFlags.Msaa4xHint : 0)
                | (options.IsPaced ? ConfigFlags.VSyncHint : 0)
        );
        Raylib.InitWindow(options.Size.Width, options.Size.Height, Title);
        Raylib.SetWindowMinSize(SmallestSide, SmallestSide);
        Raylib.SetExitKey(KeyboardKey.Null);
        _renderer = new Renderer();
        _interface = new InterfacePainter(_renderer.Icons, _renderer.LiveModels);
    }

    /// <summary>The drawing area in pixels. The running game's <see cref="Viewport"/> should be kept at this size.</summary>
    public Vector2 Size => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Whether the player has asked to close the window.</summary>
    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>Fills the screen, or gives it back: the window then returns where it was, at the size that it had.</summary>
    public void SwitchFullScreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>Draws and shows one frame, and collects the devices' events.</summary>
    public FrameStatistics Draw()
    {
        var start = Stopwatch.GetTimestamp();
        Compose();
        Show();
        var meshes = _renderer.Meshes;
        return new FrameStatistics(
            Stopwatch.GetElapsedTime(start),
            meshes.DrawCalls + _interface.DrawCalls,
            meshes.Triangles,
            meshes.Count
        );
    }

    /// <summary>Draws and shows one frame, and writes it to a PNG file.</summary>
    /// <exception cref="IOException">The file cannot be written.</exception>
    public void SaveScreenshot(string path)
    {
        Compose();
        Screenshot.Save(path);
        Show();
    }

    public void Dispose()
    {
        _interface.Dispose();
        _renderer.Dispose();
        Raylib.CloseWindow();
    }

    // Models cannot be drawn in the middle of the interface, so a frame that asks for a new picture is drawn again. The
    // first frame asks for all that the interface shows, so its pictures are first looked for without drawing.
    private void Compose()
    {
        Raylib.BeginDrawing();
        if (!_hasDrawn)
        {
            UserInterface.Paint(new PictureFinder(_renderer.Icons, _renderer.LiveModels));
            _renderer.Icons.DrawWaiting();
            _hasDrawn = true;
        }

        do
        {
            _renderer.Draw();
            _interface.Paint();
        } while (_renderer.Icons.DrawWaiting() || _renderer.LiveModels.IsBehind);
    }

    private void Show()
    {
        if (_options.IsPaced)
            Raylib.SetTargetFPS(Engine.TargetFrameRate > 0 ? Engine.TargetFrameRate : HighestFrameRate);
        Raylib.EndDrawing();
    }
}
