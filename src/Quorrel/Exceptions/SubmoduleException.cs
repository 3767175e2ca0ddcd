/*
 * Carries the thrower's message, as when EcsModule.SetSubmoduleOrder gets a module that is no
 * child.
 */
namespace Quorrel.Exceptions;

public sealed class SubmoduleException(string message) : Exception(message);
