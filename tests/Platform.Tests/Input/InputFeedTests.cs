/*
 * Checks that fed input is queued until the next step, keeps its order and positions, and does not
 * outlive its engine. Both tests feed input through the static InputFeed, step an engine, and read
 * what InputState shows for that frame.
 */
using Platform.Input;

namespace Platform.Tests.Input;

public sealed class InputFeedTests
{
    [Fact]
    public void AClickBetweenTwoFramesArrivesWholeWhereItHappenedAndOnlyOnce()
    {
        using var engine = new TestEngine();
        Vector2 button = new(10, 20);
        Vector2 away = new(300, 20);
        InputFeed.Click(button);
        // The pointer leaves before the step, so the press and release must carry the position of
        // the click and not the latest one.
        InputFeed.MovePointer(away);

        engine.Step();
        Assert.Equal(
            [
                (InputEventKind.PointerMoved, button),
                (InputEventKind.PointerPressed, button),
                (InputEventKind.PointerReleased, button),
                (InputEventKind.PointerMoved, away),
            ],
            InputState.Events.ToArray().Select(input => (input.Kind, input.Position))
        );

        // The pointer is already there and the button already up, so neither call changes anything
        // and no event may come of them.
        InputFeed.MovePointer(away);
        InputFeed.SetButton(PointerButton.Left, false);
        engine.Step();
        Assert.True(InputState.Events.IsEmpty);
    }

    [Fact]
    public void NothingHeldOrWaitingSurvivesABoot()
    {
        using (var first = new TestEngine())
        {
            InputFeed.SetKey(Key.W, true);
            first.Step();
            // No step follows, so this tap is still waiting when the first engine is disposed,
            // while W has been processed and is held.
            InputFeed.Tap(Key.Escape);
        }

        using var second = new TestEngine();
        second.Step();
        Assert.False(InputState.IsDown(Key.W));
        Assert.False(InputState.WasPressed(Key.Escape));
    }
}
