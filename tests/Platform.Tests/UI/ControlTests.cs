/*
 * Drives toggles, a slider, a scrolling list and a text field with fed pointer and key input, and
 * checks their state and the changes they report. Each test builds its control through the base
 * class, feeds input, lets the engine step so that the input is handled, and then compares. Most
 * events land in one list of strings, whose order is part of what is checked. xUnit makes a new
 * instance for each case, so that list starts empty.
 */
using Platform.Input;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Layouts;

namespace Platform.Tests.UI;

public sealed class ControlTests : InterfaceTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void AToggleReportsEveryRealChangeAndShowsItsLook()
    {
        var toggle = ShowToggle("music", group: null, Anchors.Centre);

        // A new toggle is already off, so this changes nothing and reports nothing; the second
        // true below is silent for the same reason.
        toggle.IsOn = false;
        toggle.IsOn = true;
        toggle.IsOn = true;
        Assert.True(toggle.OnLook!.IsActive);
        Click(toggle);

        Assert.False(toggle.OnLook.IsActive);
        Assert.Equal(["music True", "music False"], _heard);
    }

    [Theory]
    [InlineData(false, "a True,a False,b True")]
    [InlineData(true, "a True,a False,b True,b True")]
    public void InAGroupTheOldChoiceGoesOffFirstAndAClickCannotClearIt(bool reportsRepeats, string heard)
    {
        var group = new ToggleGroup { ReportsRepeatedChoice = reportsRepeats };
        var (first, second) = (ShowToggle("a", group, Anchors.Left), ShowToggle("b", group, Anchors.Right));

        first.IsOn = true;
        Click(second);
        // The toggle stays chosen, and only a group that reports repeats adds another "b True".
        Click(second);

        Assert.Equal(heard.Split(','), _heard);
        Assert.Same(second, group.Chosen);
    }

    [Fact]
    public void ASliderFollowsThePointerClampsAndReportsOnlyChanges()
    {
        var (bar, handle) = (Make(new Panel { Style = Plain }), Make(new Widget { Floats = true }));
        var slider = Show(
            new Slider
            {
                Bar = bar,
                Handle = handle,
                Width = 220,
                Height = 20,
            },
            bar,
            handle
        );
        var values = new List<float>();
        slider.Changed += values.Add;
        slider.SetRange(0, 8);

        // The handle's centre travels 200 of the 220 units, so 50 right of the middle is (100 +
        // 50) / 200 = 0.75 of the way, which is 6 in the range 0 to 8.
        Press(Middle + new Vector2(50, 0));
        Assert.Equal((0.75f, Middle.X + 50), (bar.Fill, handle.WindowRect.Centre.X));
        MoveTo(new(5000, 0));
        Release();
        // The drag already clamped the value to 8, so 9 clamps to the same and is not reported;
        // NaN becomes 0, which is.
        slider.Value = 9;
        slider.Value = float.NaN;

        Assert.Equal([6, 8, 0], values);
    }

    [Fact]
    public void AListScrollsByWheelAndDragAndHidesTheRestFromThePointer()
    {
        var rows = Enumerable.Range(0, 10).Select(_ => Make(new Button { Width = 200, Height = 50 })).ToArray();
        rows[^2].Clicked += () => _heard.Add("clicked");
        var content = Make(new Widget { Layout = Layout.Column() }, rows);
        var list = Show(new ScrollList { Content = content, Height = 150 }, content);
        Assert.Equal([true, true, true, false], rows[..4].Select(row => row.IsReachable));

        MoveTo(Middle);
        // Ten rows make 500 units in a view of 150, so the scroll stops at 350 however far the
        // wheel turns.
        InputFeed.TurnWheel(-20);
        Game.Advance(1);
        Assert.Equal(350, list.Scroll);

        // At 350 the row under the middle is the last but one, which records clicks. Y points up,
        // so moving down by 30 pulls the content along and takes 30 off the scroll, and the drag
        // keeps the release from being a click.
        Press(Middle);
        MoveTo(Middle - new Vector2(0, 30));
        Assert.Equal(320, list.Scroll);
        Game.Advance(0.5f);
        Release();
        Assert.Empty(_heard);

        Click(rows[^2]);
        Assert.Single(_heard);

        // Nine rows leave 450 - 150 = 300 as the furthest scroll, so 320 is pulled back.
        rows[0].SceneObject.IsActive = false;
        Game.Step();
        Assert.Equal(300, list.Scroll);
    }

    [Fact]
    public void AFieldEditsWholeUnicodeCharactersUpToItsLength()
    {
        var field = ShowField();
        Click(field);

        // The tab is dropped and the emoji counts as one of the five characters, so "!" no longer
        // fits.
        InputFeed.Type("Ё😀\tжик!");
        // Two moves right from the start stand behind the emoji, Backspace removes it whole,
        // Delete at the end does nothing, and Left goes before the last letter, where the dash is
        // put.
        Tap(Key.Home, Key.Right, Key.Right, Key.Backspace, Key.End, Key.Delete, Key.Left);
        InputFeed.Type("-");
        Game.Step();

        Assert.Equal("Ёжи-к", field.Text);
    }

    [Theory]
    [InlineData("enter")]
    [InlineData("click elsewhere")]
    [InlineData("switch off")]
    [InlineData("leave the window")]
    public void AFieldHoldsTheKeysUntilItsOneEndOfEdit(string ending)
    {
        var field = ShowField();
        field.EditEnded += _heard.Add;
        // Switching the field off inside its own event must not raise the event again.
        field.EditEnded += _ => field.IsEnabled = false;
        field.Focus();
        InputFeed.Type("Bo");
        Game.Step();
        Assert.True(InputState.IsKeyboardCaptured);

        if (ending == "enter")
            InputFeed.Tap(Key.Enter);
        else if (ending == "click elsewhere")
            InputFeed.Click(Vector2.Zero);
        else if (ending == "switch off")
            field.SceneObject.IsActive = false;
        else
            InputFeed.LoseFocus();
        InputFeed.Type("b");
        Tap(Key.Enter);

        Assert.Equal(["Bo"], _heard);
        Assert.Equal("Bo", field.Text);
        Assert.False(InputState.IsKeyboardCaptured);
    }

    private Toggle ShowToggle(string name, ToggleGroup? group, Vector2 anchor)
    {
        var look = Block(10, 10);
        var toggle = Show(
            new Toggle(group)
            {
                Width = 50,
                Height = 50,
                Anchor = anchor,
                OnLook = look.SceneObject,
            },
            look
        );
        toggle.Changed += isOn => _heard.Add($"{name} {isOn}");
        return toggle;
    }

    private TextField ShowField()
    {
        // The label is both the field's property and its child, since Show spawns only what is in
        // the tree.
        var label = Make(new Label { Style = Style, ReadsTags = false });
        return Show(
            new TextField
            {
                Label = label,
                MaxLength = 5,
                Width = 200,
                Height = 40,
            },
            label
        );
    }
}
