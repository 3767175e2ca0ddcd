namespace Quorrel.Attributes;

/// <summary>Makes a module start with the framework and offers what it publishes to every system.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class GlobalModuleAttribute : Attribute;
