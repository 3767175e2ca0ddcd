namespace Velmora.MainMode.Buildings.CentralPier.UI;

/// <summary>Active while the pier's screen is open.</summary>
[Submodule(typeof(CentralPierModule), initWithParent: true, activeWithParent: false)]
public sealed class CentralPierUIModule : BaseModule;
