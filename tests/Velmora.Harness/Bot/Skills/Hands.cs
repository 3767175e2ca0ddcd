using Platform.Input;
using Platform.UI;
using Platform.UI.Controls;
using Velmora.Content.Sounds.Synthesis;
using Velmora.Content.StandIns;
using Velmora.Playtest.Harness;

namespace Velmora.Playtest.Bot.Skills;

/// <summary>Uses the interface.</summary>
internal sealed class Hands(Attention attention)
{
    /// <summary>How long a person takes to see a button and hit it.</summary>
    public const float ReactionSeconds = 0.5f;

    /// <summary>How long he looks at a screen that has stopped the game.</summary>
    public const float ReadingSeconds = 2.5f;

    private const float PatienceSeconds = 3;

    private HeadlessGame Game => attention.Game;

    private static Button? CloseButton =>
        UserInterface.FindShown<Button>().FindLast(button => button is { ClosesScreen: true, IsReachable: true });

    /// <param name="inRow">The name of the row of a list that the control is in; the list is scrolled to it.</param>
    public bool TryClick(string name, string? inRow = null)
    {
        if (Reach(name, inRow) is not { } control)
            return false;

        InputFeed.Click(control.WindowRect.Centre);
        Game.Step();
        return true;
    }

    public bool TrySlideToEnd(string name, string inRow)
    {
        if (Reach(name, inRow) is not { } slider)
            return false;

        InputFeed.MovePointer(slider.WindowRect.Centre);
        InputFeed.SetButton(PointerButton.Left, isDown: true);
        InputFeed.MovePointer(slider.WindowRect.Centre + new Vector2(slider.WindowRect.Width, 0));
        InputFeed.SetButton(PointerButton.Left, isDown: false);
        Game.Step();
        return true;
    }

    public void CloseScreens()
    {
        if (CloseButton is null)
            return;

        attention.Wait(ReactionSeconds);
        Game.Press(Key.Escape);
        attention.Wait(ReactionSeconds);
    }

    /// <summary>
    /// Sits out a moment of a loading screen, an advert or a new level, and closes it when it lets him. He wants no
    /// advert he did not ask for, and buys nothing that he is offered.
    /// </summary>
    public void WaitOutInterruption()
    {
        Game.Advance(Time.Scale == 0 ? ReadingSeconds : ReactionSeconds);
        var close =
            CloseButton ?? Find(StandInButtons.SkipAdvert, row: null) ?? Find(StandInButtons.CancelPurchase, row: null);
        if (close is { IsReachable: true })
            InputFeed.Click(close.WindowRect.Centre);
    }

    private static Control? Find(string name, string? row) =>
        UserInterface
            .FindShown<Control>()
            .Find(control => control.SceneObject.Name == name && (row is null || IsBelow(control.SceneObject, row)));

    private static bool IsBelow(SceneObject? sceneObject, string name) =>
        sceneObject is not null && (sceneObject.Name == name || IsBelow(sceneObject.Parent, name));

    private Control? Reach(string name, string? row)
    {
        for (var waited = 0f; waited < PatienceSeconds; waited += ReactionSeconds)
        {
            attention.Wait(ReactionSeconds);
            var control = Find(name, row);
            if (control is { IsReachable: true })
                return control;
            if (control?.SceneObject.FindInParents<ScrollList>() is { } list)
                ScrollTowards(control, list);
        }

        return null;
    }

    private static void ScrollTowards(Widget target, ScrollList list)
    {
        InputFeed.MovePointer(list.WindowRect.Centre);
        InputFeed.TurnWheel(2 * MathF.Sign(target.WindowRect.Centre.Y - list.WindowRect.Centre.Y));
    }
}
