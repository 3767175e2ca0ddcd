/*
 * Displays a dialog's title, body and two buttons, each of which stays off after a reset until its
 * Set method gives it a text. DialogSystem resets the view, stores the request in Entity, sets the
 * parts, subscribes to the click events and calls Show. Clicks are only passed on as events;
 * running the action and closing are left to the system.
 */
using Platform.UI;
using Platform.UI.Controls;

namespace Velmora.Game.UI.Modal.View;

[InjectMono(typeof(DialogModule))]
public sealed class UIDialogView : UIElement, IResetableUI
{
    public event Action? OnConfirmClicked;
    public event Action? OnCancelClicked;

    public required EntityProvider EntityProvider { get; init; }
    public required ModalConstructionElement<Label> Title { get; init; }
    public required ModalConstructionElement<Label> Body { get; init; }
    public required ModalConstructionElement<Button> ConfirmationButton { get; init; }
    public required ModalConstructionElement<Button> CancellationButton { get; init; }

    /// <summary>The request that is shown.</summary>
    public Entity Entity
    {
        get => EntityProvider.entity;
        set => EntityProvider.entity = value;
    }

    public void SetTitle(string term, (string Key, string Value)[] parameters) => Title.Show(term, parameters);

    public void SetBody(string term, (string Key, string Value)[] parameters) => Body.Show(term, parameters);

    public void SetConfirmation(string term, (string Key, string Value)[] parameters) =>
        ConfirmationButton.Show(term, parameters);

    public void SetCancellation(string term, (string Key, string Value)[] parameters) =>
        CancellationButton.Show(term, parameters);

    /// <summary>
    /// Leaves Entity and the event subscribers as they are.
    /// </summary>
    public void ResetView()
    {
        Title.Hide();
        Body.Hide();
        ConfirmationButton.Hide();
        CancellationButton.Hide();
    }

    protected override void OnAwake()
    {
        // Attached once; the lambda reads the event at each click, so handlers that come and go
        // with every dialog take effect, and a click without any does nothing.
        ConfirmationButton.Element.Clicked += () => OnConfirmClicked?.Invoke();
        CancellationButton.Element.Clicked += () => OnCancelClicked?.Invoke();
    }
}
