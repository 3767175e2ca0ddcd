/*
 * Turns the equipment looks, the rarities and the upgrade materials into three rosters for the
 * asset catalog. Item and Material pair an icon with a template that builds the object for the
 * world, and Rarity derives a panel, a star icon and a colour from two shades. Drop puts together
 * a dropped item: the model floats over a pool, a beam and a shine, whose meshes are built once
 * and shared. The material that colours the pool and the beam is made anew for each drop, and the
 * EquipmentDropView holds it.
 */
using Platform.Drawing;
using Platform.Particles;
using Platform.UI;
using Velmora.Content.Effects;
using Velmora.Content.Models.Equipment;
using Velmora.Content.Models.Kit;
using Velmora.Content.Models.Land;
using Velmora.Content.Screens.Kit;
using Velmora.Game.Common.Drop;
using Velmora.Game.Equipment;
using Velmora.Game.Equipment.Data;
using Velmora.Game.Equipment.Drops.View;
using Velmora.Game.Equipment.Settings;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Templates;

/// <summary>How items, rarities and materials look. What items do and cost is in Resources/Equipment.</summary>
internal static class EquipmentContent
{
    private const float HoverHeight = 0.85f;
    /// <summary>
    /// The common measure of the three glow meshes: the pool ends here, the beam stands on this
    /// edge, and the shine's outer ring begins at it.
    /// </summary>
    private const float GlowRadius = 0.8f;

    private static readonly Paint Light = Paint.Glow(0xFFFFFF, 0xFFFFFF);
    /// <summary>
    /// The height of the ground as seen from a drop whose origin floats at RestingHeight. With the
    /// ground at 0 and a resting height of 0.5, it would be -0.46. The last 0.04 keeps the flat
    /// meshes just above the ground, where they do not flicker against it.
    /// </summary>
    private static readonly Vector3 Ground = V(0, Levels.Ground - DropService.RestingHeight + 0.04f, 0);

    private static readonly EquipmentRaritySettings[] Rarities =
    [
        Rarity(EquipmentRarity.Common, 0xD3DCEA, 0x8E9DBA),
        Rarity(EquipmentRarity.Uncommon, 0x8FE34D, 0x45B53A),
        Rarity(EquipmentRarity.Rare, 0x5CC4FF, 0x2F8DEE),
        Rarity(EquipmentRarity.Elite, 0xC98BFF, 0x9352EB),
        Rarity(EquipmentRarity.ElitePlus1, 0xFF8FC0, 0xEE3F86),
        Rarity(EquipmentRarity.Legendary, 0xFFDB4D, 0xFF9A1F),
    ];

    /// <summary>
    /// Many looks can share a type, so Distinct leaves one entry for each type in use. A type that
    /// no look has gets no material.
    /// </summary>
    private static readonly (EquipmentType Type, Icon Icon)[] Materials =
    [
        .. EquipmentLooks
            .All.Select(look => look.Type)
            .Distinct()
            .Select(type => (type, new Icon(() => UpgradeMaterials.Of(type), yaw: -20, pitch: 14))),
    ];

    // The pool and the beam are white, for a rarity to tint. The shine stays white, and sets any colour off from the grass.
    private static Mesh Pool => field ??= Shape.Build(shape => shape.Ring(Ground, inner: 0, GlowRadius, Light));

    private static Mesh Beam =>
        field ??= Shape.Build(shape =>
        {
            // Strong at the foot and clear at the top, so the beam has no hard upper edge. The
            // profile below widens from 0.8 at the ground to 0.88 at a height of 1.5.
            var fading = Light with { Low = Color.White.WithAlpha(0.85f), High = Color.White.WithAlpha(0) };

            // Turned inside out, so that it rises behind the item and does not veil it.
            shape.Lathe(Ground, [(GlowRadius * 1.1f, 1.5f), (GlowRadius, 0)], fading, sides: 24, open: true);
        });

    private static Mesh Shine =>
        field ??= Shape.Build(shape =>
        {
            // The other way round from the beam: clear at the rim, which lies low, and bright at
            // the raised middle.
            var core = Light with { Low = Color.White.WithAlpha(0), High = Color.White.WithAlpha(0.9f) };
            shape.Lathe(Ground, [(GlowRadius, 0.01f), (0, 0.06f)], core, sides: 24, open: true);
            shape.Ring(Ground, GlowRadius, GlowRadius + 0.08f, Light);
        });

    public static void AddTo(AssetCatalog catalog) =>
        catalog
            .Add("EquipmentItemsRoster", () => new EquipmentItemSettingsRoster(EquipmentLooks.All.Select(Item)))
            .Add("EquipmentRarityRoster", () => new EquipmentRarityRoster(Rarities))
            .Add("MaterialsSettings", () => new EquipmentMaterialSettingsRoster(Materials.Select(Material)));

    private static EquipmentItemSettings Item(EquipmentLook look) =>
        new()
        {
            Id = look.Id,
            Icon = look.Icon,
            DropPrefab = new ObjectTemplate($"Equipment/{look.Id}", () => Drop(look)),
        };

    private static SceneObject Drop(EquipmentLook look)
    {
        // Shared by the pool and the beam, so one change of tint through the view reaches both. A
        // material kept in a static field would tint all drops on the ground together. The shine
        // is not given it, and so stays white.
        var glow = new Material();
        var model = new SceneObject("Model", V(0, HoverHeight, 0)) { new MeshRenderer(look.Drop) };
        // Weapons lean to one side, while other equipment is turned half round and tipped.
        model.LocalRotation = look.Type.IsWeapon() ? Rotations.Euler(25, 0, -40) : Rotations.Euler(-25, 180, 0);
        return new SceneObject(look.Id)
        {
            model,
            new SceneObject("Glints", V(0, HoverHeight, 0))
            {
                new ParticleEmitter(Sparkles.Twinkle) { PlaysOnEnable = true },
            },
            new MeshRenderer(Pool) { Material = glow, CastsShadow = false },
            new SceneObject("Beam")
            {
                new MeshRenderer(Beam) { Material = glow, CastsShadow = false },
            },
            new SceneObject("Shine") { new MeshRenderer(Shine) { CastsShadow = false } },
            new EquipmentDropView { Glow = glow },
        };
    }

    /// <summary>
    /// The icon and the world object both take their mesh from UpgradeMaterials.Of, so the picture
    /// matches what lies on the ground.
    /// </summary>
    private static EquipmentMaterialInfo Material((EquipmentType Type, Icon Icon) material) =>
        new()
        {
            Type = material.Type,
            Icon = material.Icon,
            Prefab = new ObjectTemplate(
                $"Materials/{material.Type}",
                () =>
                    new SceneObject($"{material.Type} material")
                    {
                        new MeshRenderer(UpgradeMaterials.Of(material.Type)),
                    }
            ),
        };

    /// <summary>
    /// The background runs from light to deep, and the star takes the same shades in reverse, so
    /// that it stands out. RarityName contains the name of the enum member, as in
    /// "Equipment/rarity/ElitePlus1", so renaming a member changes this key too.
    /// </summary>
    private static EquipmentRaritySettings Rarity(EquipmentRarity rarity, uint light, uint deep) =>
        new()
        {
            Rarity = rarity,
            Background = new PanelStyle(Color.Hex(light), Color.Hex(deep), Plates.Well.Radius),
            SmallIcon = new Icon(() =>
                Shape.Build(shape =>
                    shape.Slab(default, Outlines.Star(4, 0.5f, 0.3f), 0.06f, new Paint(deep, light), bulge: 0.2f)
                )
            ),
            RarityName = $"Equipment/rarity/{rarity}",
            RarityColor = Color.Hex(deep),
        };
}
