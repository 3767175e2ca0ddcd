namespace Quorrel.Systems;

/// <summary>
/// A piece of behaviour. The phase, event and subscription interfaces it implements say when it is called.
/// </summary>
public interface ISystem;
