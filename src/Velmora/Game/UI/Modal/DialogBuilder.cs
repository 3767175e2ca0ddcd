/*
 * Collects the parts of a dialog as components on one entity, then activates DialogModule to have
 * it shown. The entity is tagged as soon as the builder is constructed, so it counts as waiting
 * even before Build. Add the parts first and call Build last, because DialogSystem reads them on
 * activation.
 */
using Velmora.Game.UI.Modal.Components;

namespace Velmora.Game.UI.Modal;

/// <summary>Describes a dialog. A part that is not given is not shown.</summary>
public readonly struct DialogBuilder(Entity entity)
{
    private readonly Entity _dialogEntity = entity.AddComponent(new ModalDialogTag());

    public DialogBuilder WithTitle(string term, params (string Key, string Value)[] parameters) =>
        With(new WithTitle(term, parameters));

    public DialogBuilder WithBody(string term, params (string Key, string Value)[] parameters) =>
        With(new WithBody(term, parameters));

    public DialogBuilder WithConfirmation(
        Action? onConfirmClick,
        string term,
        params (string Key, string Value)[] parameters
    ) => With(new WithConfirmation(term, parameters, onConfirmClick));

    public DialogBuilder WithCancellation(
        Action? onCancelClick,
        string term,
        params (string Key, string Value)[] parameters
    ) => With(new WithCancellation(term, parameters, onCancelClick));

    /// <summary>Shows the dialog, unless another is shown already.</summary>
    public void Build()
    {
        // Closing a dialog destroys the tagged entities, which may include this one, so there may
        // be nothing left to show.
        if (_dialogEntity.World.Exist<ModalDialogTag>())
            _dialogEntity.World.ActivateModule<DialogModule>();
    }

    private DialogBuilder With<T>(T part)
        where T : struct
    {
        // The parts live on the entity, so the returned copy of the struct describes the same
        // dialog.
        _dialogEntity.AddComponent(part);
        return this;
    }
}
