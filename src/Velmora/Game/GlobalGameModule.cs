namespace Velmora.Game;

/// <summary>Holds the services and settings that every module can find.</summary>
[GlobalModule]
public sealed class GlobalGameModule : BaseModule;
