namespace Quorrel.Attributes;

/// <summary>Puts a system, and every class derived from it, in the module of exactly the given class.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class EcsSystemAttribute(Type module) : Attribute
{
    public readonly Type module = module;
}
