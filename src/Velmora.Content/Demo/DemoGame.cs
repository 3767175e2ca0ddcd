using Platform.Assets;
using Platform.Cameras;
using Platform.Drawing;

namespace Velmora.Content.Demo;

/// <summary>An island to walk on until the game itself boots.</summary>
public static class DemoGame
{
    public static EngineOptions Options =>
        new() { Assets = new AssetCatalog().AddScene("Demo", Build), FirstScene = "Demo" };

    private static IEnumerable<SceneObject> Build()
    {
        var rock = new SceneObject("Hero", new Vector3(-0.5f, 0.7f, 0));
        yield return DemoIsland.Build();
        yield return new SceneObject("Camera") { new Camera(), new CameraRig() };
        yield return new SceneObject("Framing")
        {
            new VirtualCamera { Follow = rock, LookAt = rock },
        };
        yield return new SceneObject("Noon")
        {
            new Atmosphere
            {
                Lighting = new(
                    new(-0.56f, 0.72f, -0.4f),
                    new(0.42f, 0.35f, 0.16f),
                    new(0.64f, 0.69f, 0.86f),
                    new(0.92f, 0.8f, 0.74f)
                ),
                Background = Color.Hex(0x1C8FD9),
                Sea = new(-1, Color.Hex(0x87EDD9), Color.Hex(0x2EC4DE), Color.Hex(0x1C8FD9)),
            },
        };
    }
}
