namespace Velmora.Game.UI.Modal;

/// <summary>Dialogs and toasts, in every mode. There is no queue: closing one discards all of its kind that wait.</summary>
public sealed class ModalModule : BaseModuleWithAPI<ModalAPI, ModalModule>;
