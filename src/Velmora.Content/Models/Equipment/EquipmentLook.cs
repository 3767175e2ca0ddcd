using Platform.Drawing;
using Platform.Particles;
using Velmora.Content.Models.Kit;
using Velmora.Game.Equipment.Data;

namespace Velmora.Content.Models.Equipment;

/// <summary>How one item is shown.</summary>
/// <param name="model">Drawn about the socket of its type, on a figure that faces +z.</param>
public sealed class EquipmentLook(string id, EquipmentType type, Func<Mesh> model)
{
    private const float DropDiagonal = 2;

    public string Id => id;
    public EquipmentType Type => type;
    public Mesh Worn => model();

    /// <summary>What a swing of this weapon leaves in the air, if anything.</summary>
    public ParticleEffect? SwingEffect { get; init; }

    /// <summary>As it lies on the ground: centred on its origin, and as large as any other item.</summary>
    public Mesh Drop => field ??= Shape.Centred(Worn, DropDiagonal / Worn.Bounds.Size.Length());

    public Icon Icon { get; } =
        type switch
        {
            EquipmentType.WeaponMelee => new(model, pitch: 8, roll: -45),
            EquipmentType.WeaponRange => new(model, pitch: 8, roll: 45),
            EquipmentType.Helmet => new(model, yaw: 150, pitch: 10),
            EquipmentType.Cape => new(model, yaw: -14, pitch: 8),
            _ => new(model, yaw: 168, pitch: 10),
        };
}
