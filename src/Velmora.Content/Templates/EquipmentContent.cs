using Platform.Drawing;
using Platform.Particles;
using Platform.UI;
using Platform.UI.Painting;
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

    private static readonly (EquipmentType Type, Icon Icon)[] Materials =
    [
        .. EquipmentLooks
            .All.Select(look => look.Type)
            .Distinct()
            .Select(type => (type, new Icon(() => UpgradeMaterials.Of(type), yaw: -20, pitch: 14))),
    ];

    /// <summary>White, for a rarity to tint: a pool of light on the ground, and a beam that fades upward.</summary>
    private static Mesh Aura =>
        field ??= Shape.Build(shape =>
        {
            var beam = Paint.Glow(0xFFFFFF, 0xFFFFFF, alpha: 0.7f) with { High = Color.White.WithAlpha(0) };
            shape.Ring(Ground, inner: 0, outer: 0.85f, Paint.Glow(0xFFFFFF, 0xFFFFFF, alpha: 0.75f));
            shape.Lathe(Ground, [(0.85f, 0), (0.85f, 1.1f)], beam, sides: 24, open: true);
        });

    /// <summary>Sets any colour off from the grass.</summary>
    private static Mesh Rim =>
        field ??= Shape.Build(shape => shape.Ring(Ground, inner: 0.85f, outer: 0.97f, Paint.Glow(0xFFFFFF, 0xFFFFFF)));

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
        var glow = new Material();
        var model = new SceneObject("Model", V(0, HoverHeight, 0)) { new MeshRenderer(look.Drop) };
        model.LocalRotation = look.Type.IsWeapon() ? Rotations.Euler(25, 0, -40) : Rotations.Euler(-25, 180, 0);
        return new SceneObject(look.Id)
        {
            model,
            new SceneObject("Glints", V(0, HoverHeight, 0))
            {
                new ParticleEmitter(Sparkles.Twinkle) { PlaysOnEnable = true },
            },
            new MeshRenderer(Aura) { Material = glow, CastsShadow = false },
            new SceneObject("Rim") { new MeshRenderer(Rim) { CastsShadow = false } },
            new EquipmentDropView { Glow = glow },
        };
    }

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
