namespace Velmora.Game.UI.Modal;

/// <summary>Active exactly while a dialog is shown.</summary>
[Submodule(typeof(ModalModule), initWithParent: true, activeWithParent: false)]
public sealed class DialogModule : BaseModule;
