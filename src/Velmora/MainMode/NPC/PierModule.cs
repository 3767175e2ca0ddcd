namespace Velmora.MainMode.NPC;

/// <summary>The workers' jetties, which are plain entities and need no rules.</summary>
[Submodule(typeof(MainModeModule), initWithParent: true, activeWithParent: true)]
public sealed class PierModule : BaseModule;
