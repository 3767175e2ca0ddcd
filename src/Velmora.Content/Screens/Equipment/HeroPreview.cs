/*
 * Makes the scene that the equipment screen shows as its picture of the hero: a dressed figure on
 * a pedestal, with its own camera. AddTo registers Build in the catalog as a template under the
 * address the equipment module knows. Build assembles the stage, then attaches an
 * EquipmentScreenPlayerView that holds the wardrobe, the hand tools and the animator. The two
 * InFrame methods shrink what he holds so that it stays inside the picture.
 */
using Platform.Animation;
using Platform.Cameras;
using Platform.Drawing;
using Velmora.Content.Clips;
using Velmora.Content.Models.Figures;
using Velmora.Content.Models.Items;
using Velmora.Content.Models.Kit;
using Velmora.Content.Templates;
using Velmora.Game.Equipment.Data;
using Velmora.Game.Equipment.Screen;
using Velmora.Game.Equipment.Screen.View;
using Velmora.Game.Equipment.View;
using Velmora.MainMode.ToolsFeature.View;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Screens.Equipment;

/// <summary>The hero on a pedestal, far below the world, and the camera through which the equipment screen sees him.</summary>
internal static class HeroPreview
{
    private static readonly Vector3 Hideaway = V(0, -1000, 0);
    /// <summary>
    /// Eye and Aim are measured from the stage, not the world. The camera stands 11 units in front
    /// and looks down 2.1 units over that distance, an angle of about 11 degrees.
    /// </summary>
    private static readonly Vector3 Eye = V(0, 3.4f, 11);
    private static readonly Vector3 Aim = V(0, 1.3f, 0);
    private const float HandToolScale = 0.7f;

    /// <summary>
    /// The mesh is built on first use and kept, so later stages share it.
    /// </summary>
    private static Mesh Pedestal =>
        field ??= Shape.Build(shape =>
        {
            shape.Lathe(default, [(1.05f, -0.3f), (1.1f, -0.12f)], Cliff, sides: 14);
            shape.Lathe(
                default,
                [(1.16f, -0.14f), (1.14f, -0.04f), (1.04f, 0)],
                Turf,
                sides: 14,
                cap: Paint.Flat(0x93D250)
            );
        });

    public static void AddTo(AssetCatalog catalog) =>
        catalog.Add(new ObjectTemplate(EquipmentScreenModule.PreviewAddress, Build));

    private static SceneObject Build()
    {
        // The stage is handed over inactive; whoever creates it has to switch it on.
        var stage = new SceneObject(nameof(HeroPreview), Hideaway) { IsActive = false };
        var figure = new Figure(FigureLooks.Hero);
        figure.Shoulder("Backpack", Tools.Backpack);
        stage.Add(figure.Root);
        stage.Add(new MeshRenderer(Pedestal));
        stage
            .Add(new SceneObject("Eye", Eye) { LocalRotation = Rotations.Look(Aim - Eye) })
            .Add(new ModelCamera { Subject = stage, FieldOfView = 21 });
        // The trigger names are the names of the clips themselves, so renaming a clip renames its
        // trigger as well.
        stage.Add(
            new EquipmentScreenPlayerView
            {
                EquipmentPlayerView = InFrame(Wardrobe.Dress(figure)),
                HandTools = [.. HeroContent.HandTools(figure).Select(baked => InFrame(baked.Tool))],
                RotateTime = 0.35f,
                Animator = figure.Root.Add(new Animator(ShowOffClips.Controller) { IsUnscaled = true }),
                EquipTriggers = [.. ShowOffClips.All.Select(clip => clip.Name)],
            }
        );
        return stage;
    }

    // A club or sword held as in the world would reach over the slots beside him, as a tool would.
    private static EquipmentPlayerView InFrame(EquipmentPlayerView wardrobe)
    {
        // This multiplies the scale the item already has, so a second pass over the same wardrobe
        // would shrink melee weapons to 0.49. Other equipment keeps its size.
        foreach (var item in wardrobe.EquipmentViews.Where(item => item.Type == EquipmentType.WeaponMelee))
            item.SceneObject.LocalScale *= HandToolScale;
        return wardrobe;
    }

    // A tool held as in the world would reach over the slots beside him.
    private static ToolView InFrame(ToolView tool)
    {
        // Here the scale and rotation are replaced outright, so whatever the tool had before is
        // lost.
        tool.SceneObject.LocalScale = new Vector3(HandToolScale);
        tool.SceneObject.LocalRotation = Rotations.Euler(0, 0, 40);
        return tool;
    }
}
