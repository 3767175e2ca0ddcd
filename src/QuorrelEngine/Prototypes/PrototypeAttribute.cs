namespace Quorrel.Extensions.Prototypes;

/// <summary>
/// Lets a component be listed in an <see cref="EntityPrototype"/>. The build generates what that takes.
/// </summary>
/// <param name="name">Unique, and fit to end a class name: the wrapper is "ComponentWrapper_" followed by it.</param>
/// <param name="category">A path such as "Buildings/Common".</param>
[AttributeUsage(AttributeTargets.Struct)]
public sealed class PrototypeAttribute(string name, string category = "Default") : Attribute
{
    public readonly string name = name;
    public readonly IReadOnlyList<string> categories = category.Split('/', StringSplitOptions.RemoveEmptyEntries);
}
