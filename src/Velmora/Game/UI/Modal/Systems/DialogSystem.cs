/*
 * Carries one dialog from activation to its answer. Activate fills the view from the first tagged
 * request and subscribes to its buttons. A click looks up the matching component on the entity
 * held by the view, runs its action and deactivates DialogModule, whereupon Deactivate destroys
 * the requests, unsubscribes and hides the view.
 */
using Velmora.Game.UI.Modal.Components;
using Velmora.Game.UI.Modal.View;

namespace Velmora.Game.UI.Modal.Systems;

/// <summary>Shows the first dialog that waits, and runs the action of the button that answers it.</summary>
[EcsSystem(typeof(DialogModule))]
public sealed class DialogSystem : IActivateSystem, IDeactivateSystem
{
    private DataWorld _world = null!;
    private UIDialogView _view = null!;

    public void Activate()
    {
        using var requests = _world.Select<ModalDialogTag>();
        if (!requests.TrySelectFirstEntity(out var request))
            return;

        // The calls below only switch parts on, so parts left from an earlier dialog must be
        // switched off first.
        _view.ResetView();
        _view.Entity = request;
        if (request.TryGetComponent(out WithTitle title))
            _view.SetTitle(title.term, title.parameters);
        if (request.TryGetComponent(out WithBody body))
            _view.SetBody(body.term, body.parameters);
        if (request.TryGetComponent(out WithConfirmation confirmation))
            _view.SetConfirmation(confirmation.term, confirmation.parameters);
        if (request.TryGetComponent(out WithCancellation cancellation))
            _view.SetCancellation(cancellation.term, cancellation.parameters);

        _view.OnConfirmClicked += Confirm;
        _view.OnCancelClicked += Cancel;
        _view.Show();
    }

    public void Deactivate()
    {
        // Selects by tag, not just the shown request, so a dialog created by the answer's own
        // action is discarded here as well.
        using var requests = _world.Select<ModalDialogTag>();
        requests.DestroyAll();
        _view.OnConfirmClicked -= Confirm;
        _view.OnCancelClicked -= Cancel;
        _view.Hide();
    }

    private void Confirm()
    {
        if (_view.Entity.TryGetComponent(out WithConfirmation confirmation))
            Answer(confirmation.onConfirmClick);
    }

    private void Cancel()
    {
        if (_view.Entity.TryGetComponent(out WithCancellation cancellation))
            Answer(cancellation.onCancelClick);
    }

    // An action that throws must not trap the player behind the dialog.
    private void Answer(Action? action)
    {
        // Runs before the deactivation, while the request entity still exists.
        Log.Guard(action, _view);
        _world.DeactivateModule<DialogModule>();
    }
}
