/*
 * Finds the icon and pickup template of the upgrade material that belongs to an equipment type,
 * and lets callers walk through the materials in the order given.
 */
using System.Collections;
using Platform.Assets;
using Platform.Drawing;
using Velmora.Game.Common.Roster;
using Velmora.Game.Equipment.Data;

namespace Velmora.Game.Equipment.Settings;

[InjectSo(typeof(EquipmentModule), "MaterialsSettings")]
public sealed class EquipmentMaterialSettingsRoster(params IEnumerable<EquipmentMaterialInfo> materials)
    : IRoster<EquipmentMaterialInfo>
{
    /// <summary>
    /// Copied once, so a lazy sequence is not run again on each lookup and later changes to the
    /// source do not reach the roster.
    /// </summary>
    private readonly List<EquipmentMaterialInfo> _materials = [.. materials];

    /// <exception cref="KeyNotFoundException">The type has no material.</exception>
    public EquipmentMaterialInfo this[EquipmentType type] =>
        _materials.Find(material => material.Type == type)
        ?? throw new KeyNotFoundException($"The equipment type {type} has no material.");

    public IEnumerator<EquipmentMaterialInfo> GetEnumerator() => _materials.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

public sealed class EquipmentMaterialInfo
{
    /// <summary>
    /// Matched by equality, not as a mask: an entry that combines two types is not found by either
    /// alone. With duplicates the first entry wins.
    /// </summary>
    public required EquipmentType Type { get; init; }
    public required Icon Icon { get; init; }

    /// <summary>The pickup. Each material needs a template of its own.</summary>
    public required ObjectTemplate Prefab { get; init; }
}
