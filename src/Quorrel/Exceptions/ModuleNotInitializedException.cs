/*
 * Stops EcsModule.SetActive, in either direction, while the module is not initialised.
 */
namespace Quorrel.Exceptions;

public sealed class ModuleNotInitializedException(Type moduleType)
    : Exception($"You try change active state in module {moduleType.FullName}, that not initialized");
