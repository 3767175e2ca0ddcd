/*
 * Supplies engine options whose one scene is made by Build, with the music started once that scene
 * is up. Build creates a hero that DemoWalker steers, a farmer, and a second figure far away that
 * is seen only through the portrait camera handed to the screen.
 */
using Platform.Animation;
using Platform.Assets;
using Platform.Audio;
using Platform.Cameras;
using Platform.Drawing;
using Platform.Physics;
using Velmora.Content.Clips;
using Velmora.Content.Effects;
using Velmora.Content.Models.Figures;
using Velmora.Content.Models.Items;
using Velmora.Content.Models.Land;
using Velmora.Content.Sounds.Music;

namespace Velmora.Content.Demo;

/// <summary>An island to walk on until the game itself boots.</summary>
public static class DemoGame
{
    /// <summary>
    /// FirstScene has to repeat the name under which the scene was added to the catalog.
    /// </summary>
    public static EngineOptions Options =>
        new()
        {
            Assets = new AssetCatalog().AddScene("Demo", Build),
            FirstScene = "Demo",
            AfterFirstScene = PlayMusic,
        };

    private static void PlayMusic() =>
        new SceneObject("Music").Spawn().Add(new AudioSource { Clip = IslandTheme.Clip, IsLooping = true }).Play();

    private static SceneObject[] Build()
    {
        var figure = new Figure(FigureLooks.Hero);
        figure.Attach(figure.RightHand, "Axe", Tools.Axe);
        figure.Shoulder("Backpack", Tools.Backpack);
        var body = new RigidBody { KeepsFooting = true };
        // The walker gets the very body and animator that sit on this object and its figure, so
        // its steps move the hero and drive his clips.
        var hero = new SceneObject("Hero", new Vector3(-0.5f, Levels.Ground, 0))
        {
            body,
            CapsuleCollider.Standing(radius: 0.45f, height: 2),
            new ContactShade(0.9f),
            new DemoWalker(body, figure.Root.Add(new Animator(FigureControllers.Hero))),
            figure.Root,
        };
        hero.LocalRotation = Rotations.Yaw(150);

        var farmer = new Figure(FigureLooks.Farmer).Root;
        farmer.Add(new Animator(FigureControllers.Hero));
        farmer.SetPose(new Vector3(-4.6f, Levels.Ground, 2.6f), Rotations.Yaw(160));

        // Stands 500 units off, while the island's sites are centred within 15 of the origin, so
        // the portrait and the main view keep clear of each other.
        var sitter = new Figure(FigureLooks.Hero).Root;
        sitter.Add(new Animator(FigureControllers.Hero));
        sitter.SetPose(new Vector3(500, 0, 0), Rotations.Yaw(160));
        var portrait = new ModelCamera { Subject = sitter };
        var booth = new SceneObject("Portrait") { portrait };
        // Six units in front of the sitter and tilted 19 degrees, it looks at a height of about
        // 3.4 - 6 * tan 19, or 1.3. Move it together with the sitter.
        booth.SetPose(new Vector3(500, 3.4f, -6), Rotations.Euler(19, 0, 0));

        // With the aim one unit ahead of the hero, the view drops 26.4 over 22, about 50 degrees
        // down.
        var framing = new VirtualCamera
        {
            Follow = hero,
            LookAt = hero,
            Offset = new(0, 26.4f, -21),
            AimOffset = Vector3.UnitZ,
        };
        return
        [
            DemoIsland.Build(),
            hero,
            farmer,
            sitter,
            booth,
            DemoScreen.Build(portrait),
            new SceneObject("Camera") { new Camera(), new CameraRig() },
            new SceneObject("Framing") { framing },
            new SceneObject("Noon") { Atmospheres.MeadowNoon() },
        ];
    }
}
