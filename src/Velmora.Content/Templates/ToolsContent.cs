/*
 * Describes the tools to the game and builds the objects that lie on the ground to be picked up.
 * Roster makes one settings object with the three mining tools, the backpack and the shovel, each
 * with its icon, text keys, entity prototype and ground template. OnGround prepares a tool's mesh,
 * and Pickup assembles the hovering model, halo and glints around it. A tool's id runs through all
 * of these and links them.
 */
using Platform.Animation;
using Platform.Drawing;
using Platform.Particles;
using Velmora.Content.Effects;
using Velmora.Content.Ids;
using Velmora.Content.Models;
using Velmora.Content.Models.Items;
using Velmora.Content.Models.Kit;
using Velmora.Content.Sounds;
using Velmora.Game.Audio.Components;
using Velmora.Game.Audio.Settings;
using Velmora.MainMode.ToolsFeature.Components;
using Velmora.MainMode.ToolsFeature.Settings;
using Velmora.MainMode.ToolsFeature.View;
using Velmora.MainMode.UpgradeablesFeature.Settings;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Templates;

/// <summary>The tools, and how each lies on the ground. Their prices and levels are in Resources/Equipment.</summary>
internal static class ToolsContent
{
    /// <summary>
    /// The hover clip finds its target by this name, so the clip and the pickup's child must both
    /// use it.
    /// </summary>
    private const string Model = "Model";
    private const float HoverHeight = 1.15f;

    /// <summary>
    /// Raises the model by 0.35 and lets it sink back once every 1.8 seconds.
    /// </summary>
    private static AnimatorController Hovering =>
        field ??= AnimatorController.Playing(
            AnimationClip.Loop("Hover", seconds: 1.8f).Move(Model, (0, 0, 0, 0), (0.5f, 0, 0.35f, 0))
        );

    private static Mesh Halo =>
        field ??= Shape.Build(shape =>
        {
            // The faint disc ends at 0.9, exactly where the bright rim begins, so there is neither
            // a gap nor a doubled glow between them.
            shape.Ring(default, inner: 0, outer: 0.9f, Paint.Glow(0xFFF3B0, 0xFFF3B0, alpha: 0.35f));
            shape.Ring(default, inner: 0.9f, outer: 1.04f, Paint.Glow(0xFFFFFF, 0xFFFFFF, alpha: 0.9f));
        });

    public static void AddTo(AssetCatalog catalog) => catalog.Add("ToolsSettings", Roster);

    /// <summary>
    /// Marks a place for the starting tool; which tool that is comes from StartToolId in the
    /// settings.
    /// </summary>
    public static SceneObject StartToolPoint() => new("StartTool") { new ToolSpawnPoint() };

    /// <summary>
    /// The backpack and shovel have settings types of their own. The backpack's upgrade is for
    /// capacity, a mining tool's is for productivity, and the shovel has none.
    /// </summary>
    private static ToolsSettings Roster() =>
        new()
        {
            StartToolId = ToolIds.Axe,
            MiningToolsSettings = new(
                Mining(ToolIds.Axe, Tools.Axe, Icons.Axe, GameSounds.AxeHit),
                Mining(ToolIds.Pickaxe, Tools.Pickaxe, Icons.Pickaxe, GameSounds.PickaxeHit),
                Mining(ToolIds.Sickle, Tools.Sickle, Icons.Sickle, GameSounds.SickleHit)
            ),
            BackpackSettings = new BackpackToolSettings
            {
                Id = ToolIds.Backpack,
                Name = NameOf(ToolIds.Backpack),
                Icon = Icons.Backpack,
                PrefabReference = OnGround(ToolIds.Backpack, Tools.Backpack),
                Prototype = [new ToolComponent { id = ToolIds.Backpack }, new BackpackTool()],
                CapacityUpgradeSettings = Upgrade(ToolIds.Backpack, Icons.Backpack),
            },
            ShovelSettings = new ShovelToolSettings
            {
                Id = ToolIds.Shovel,
                Name = NameOf(ToolIds.Shovel),
                Icon = Icons.Shovel,
                PrefabReference = OnGround(ToolIds.Shovel, Tools.Shovel),
                Prototype = [new ToolComponent { id = ToolIds.Shovel }, new ShovelTag()],
            },
        };

    /// <summary>
    /// All mining tools start with a productivity of 1; what differs is the id, mesh, icon and the
    /// sound of a hit.
    /// </summary>
    private static MiningToolSettings Mining(string id, Mesh mesh, Icon icon, AudioClipsSettings hit) =>
        new()
        {
            Id = id,
            Name = NameOf(id),
            Icon = icon,
            PrefabReference = OnGround(id, mesh),
            Prototype = [new ToolComponent { id = id }, new MiningTool { productivity = 1 }, new OneClipComponent(hit)],
            ProductivityUpgradeSettings = Upgrade(id, icon),
        };

    /// <summary>
    /// Gives the key of the displayed name, and the base of the upgrade text: an id of Saw would
    /// give Tools/Saw and Tools/Saw.upgrade.
    /// </summary>
    private static string NameOf(string id) => $"Tools/{id}";

    private static UpgradeSettings Upgrade(string id, Icon icon) =>
        new()
        {
            icon = icon,
            nameTerm = NameOf(id),
            descriptionTerm = $"{NameOf(id)}.upgrade",
        };

    private static ObjectTemplate OnGround(string id, Mesh mesh)
    {
        // Centred once, outside the lambda, so pickups built from this template share one mesh.
        // Centring also makes the tilted tool hover about its middle rather than its grip.
        var centred = Shape.Centred(mesh);
        return new ObjectTemplate($"Tools/{id}", () => Pickup(id, centred));
    }

    private static SceneObject Pickup(string id, Mesh mesh)
    {
        // Shown at 1.8 times its size and tilted, so a tool is easy to make out from above.
        var model = new SceneObject(Model, V(0, HoverHeight, 0))
        {
            LocalRotation = Rotations.Euler(20, 0, -35),
            LocalScale = new(1.8f),
        };
        model.Add(new MeshRenderer(mesh));
        // The animator sits on the parent and moves only the child named Model, so the halo stays
        // on the ground and the glints keep their height while the tool bobs.
        return new SceneObject(id)
        {
            model,
            new SceneObject("Halo", V(0, 0.04f, 0)) { new MeshRenderer(Halo) { CastsShadow = false } },
            new SceneObject("Glints", V(0, HoverHeight, 0))
            {
                new ParticleEmitter(Sparkles.Twinkle) { PlaysOnEnable = true },
            },
            new Animator(Hovering),
            new EntityProvider(),
            new ToolView { Id = id },
        };
    }
}
