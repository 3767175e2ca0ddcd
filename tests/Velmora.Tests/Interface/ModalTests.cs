/*
 * Checks dialogs and toasts from the request made through ModalAPI to the view the player sees.
 * Requests are built with a fluent builder, the game is advanced so that views can open or close,
 * and answers are given by clicking a button or pressing Escape. Several requests made in a row
 * wait for one another, and the tests fix what becomes of those that wait.
 */
using Platform.Input;
using Platform.Localization;
using Velmora.Game.UI.Modal;
using Velmora.Game.UI.Modal.Components;
using Velmora.Game.UI.Modal.View;

namespace Velmora.Tests.Interface;

public sealed class ModalTests : IDisposable
{
    private const string Term = "Test/greeting";

    private readonly HeadlessGame _game = HeadlessGame.Start();

    /// <summary>
    /// The game is already running here, since field initialisers come before the constructor's
    /// body.
    /// </summary>
    public ModalTests() =>
        Localizer.AddTexts(
            "test",
            """{ "Test/greeting": { "English": "Hello, {name}", "Russian": "Привет, {name}" } }"""
        );

    private ModalAPI Modal => _game.World.GetAPI<ModalAPI, ModalModule>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void DialogShowsOnlyItsOwnPartsAndItsAnswerDiscardsThoseThatWait()
    {
        var answers = new List<string>();
        var view = _game.Get<UIDialogView>();
        Modal
            .CreateDialog()
            .WithTitle(Term)
            .WithBody(Term, ("name", "Ada"))
            .WithConfirmation(() => answers.Add("yes"), Term)
            .Build();
        // Waits behind the first dialog and is dropped once that one is answered, so "late" never
        // reaches the answers.
        Modal.CreateDialog().WithConfirmation(() => answers.Add("late"), Term).Build();
        _game.Advance(1);
        // Without a cancellation Escape must do nothing: the dialog stays and offers no Cancel
        // button.
        _game.Press(Key.Escape);
        Assert.Equal("Hello, Ada", view.Body.Element.Text);
        Assert.Null(_game.FindControl("Cancel"));

        _game.Click("Confirm");
        _game.Advance(1);
        Assert.False(view.IsShown);
        Assert.Empty(_game.Entities<ModalDialogTag>());

        Modal.CreateDialog().WithCancellation(() => answers.Add("no"), Term).Build();
        _game.Advance(1);
        // The view is reused, so the title set by the first dialog must be switched off for one
        // that has none.
        Assert.False(view.Title.Element.IsRunning);
        _game.Press(Key.Escape);
        Assert.Equal(["yes", "no"], answers);
    }

    [Fact]
    public void NeitherAFailingAnswerNorAStaleRequestBlocksLaterDialogs()
    {
        var request = Modal.CreateDialog().WithConfirmation(() => throw new InvalidOperationException("boom"), Term);
        request.Build();
        _game.Click("Confirm");
        // The exception from the answer is reported as one error and does not escape through the
        // click.
        Assert.Single(_game.TakeErrors());

        // The request has already been answered, so building it again must not open a dialog.
        request.Build();
        Assert.False(_game.World.IsModuleActive<DialogModule>());

        Modal.CreateDialog().WithCancellation(null, Term).Build();
        // This click is itself the check that a later dialog opens, even with a null answer.
        _game.Click("Cancel");
    }

    [Fact]
    public void ToastRunsOnRealTimeUnlessToldOtherwiseAndTakesThoseThatWaitWithIt()
    {
        var view = _game.Get<UIToastView>();
        Time.Scale = 0;
        Modal.CreateToast().WithBody(Term, ("name", "Ada")).Build();
        Modal.CreateToast().WithBody(Term, ("name", "Bob")).Build();
        // Time stands still for the game, yet the toast is up at 2.9 s and gone at 3.4 s. Bob's
        // toast would be showing by then if it had been given a turn.
        _game.Advance(2.9f);
        Assert.Equal((true, "Hello, Ada"), (view.IsShown, view.Body.Element.Text));
        _game.Advance(0.5f);
        Assert.False(view.IsShown);

        Modal.CreateToast().WithBody(Term).OverrideLifetime(1, ignoreTimeScale: false).Build();
        // Five seconds at scale 0 use up none of the one-second lifetime.
        _game.Advance(5);
        Assert.True(view.IsShown);
        Time.Scale = 1;
        _game.Advance(1.5f);
        Assert.False(view.IsShown);
    }
}
