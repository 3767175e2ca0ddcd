namespace Quorrel.DependencyInjection;

/// <summary>
/// Marks the public method that receives a system's dependencies. The system's fields are then left alone.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SetupAttribute : Attribute;
