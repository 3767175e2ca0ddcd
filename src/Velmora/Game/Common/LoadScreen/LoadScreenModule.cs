namespace Velmora.Game.Common.LoadScreen;

/// <summary>Covers the window with the loading picture for as long as it is active.</summary>
[Submodule(typeof(GameModule), initWithParent: true, activeWithParent: false)]
public sealed class LoadScreenModule : BaseModule;
