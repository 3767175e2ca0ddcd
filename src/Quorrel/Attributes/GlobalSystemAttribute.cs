namespace Quorrel.Attributes;

/// <summary>
/// Makes a system run from start to end, before those of any module. Yields to <see cref="EcsSystemAttribute"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class GlobalSystemAttribute : Attribute;
