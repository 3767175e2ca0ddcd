/*
 * Reports an attempt to initialise a module that already is initialised.
 */
namespace Quorrel.Exceptions;

public sealed class ModuleAlreadyInitializedException(Type moduleType)
    : Exception($"You try init {moduleType.FullName}, that already initialized");
