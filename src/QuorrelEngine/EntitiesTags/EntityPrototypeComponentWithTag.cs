using Quorrel.Extensions.Prototypes;

namespace QuorrelEngine.EntitiesTags;

/// <summary>
/// A prototype component with a note for whoever reads the template. The entity is the same as without it.
/// Nothing in the game uses it yet.
/// </summary>
public sealed class EntityPrototypeComponentWithTag : EntityPrototypeComponent
{
    public string tag = "";
}
