using Velmora.Game.Common.View;
using Velmora.Game.Equipment.Data;

namespace Velmora.Game.Equipment.View;

/// <summary>One item on a model of the hero.</summary>
public sealed class EquipmentView : BaseView
{
    public required string Id { get; init; }
    public required EquipmentType Type { get; init; }

    /// <summary>On a weapon of the hero himself: what a fight needs to know about this model.</summary>
    public EntityPrototypeComponent? EntityPrototype { get; set; }
}
