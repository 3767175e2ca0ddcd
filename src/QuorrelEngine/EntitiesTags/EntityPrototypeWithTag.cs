using Quorrel.Extensions.Prototypes;

namespace QuorrelEngine.EntitiesTags;

/// <summary>A prototype with a note for whoever reads the template. The entity is the same as without it.</summary>
public sealed class EntityPrototypeWithTag(string customId = "") : EntityPrototype(customId)
{
    public string tag = "";
}
