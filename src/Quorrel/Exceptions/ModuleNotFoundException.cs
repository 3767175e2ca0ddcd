/*
 * Reports a failed module lookup; a null type leaves the name blank.
 */
namespace Quorrel.Exceptions;

public sealed class ModuleNotFoundException(Type? moduleType)
    : Exception($"Can't find module with type {moduleType?.FullName}");
