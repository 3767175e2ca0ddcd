/*
 * Checks which widget receives a press, drag, release or click when widgets overlap, the window
 * loses focus or the pointer is switched off. The constructor lays a stick over the whole window
 * before a test adds anything, so later widgets lie above it. The stick, the buttons and the click
 * listener write to one list, so the assertions also fix the order of events, and a missing entry
 * shows that a widget was passed over.
 */
using Platform.Input;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Pointers;

namespace Platform.Tests.UI;

public sealed class PointerTests : InterfaceTest
{
    /// <summary>
    /// Clear of the buttons in the middle, so a press here goes to the stick.
    /// </summary>
    private static readonly Vector2 Corner = new(10, 10);

    private readonly List<string> _heard = [];

    public PointerTests() =>
        Show(new Widget { Width = Length.Fill, Height = Length.Fill }).SceneObject.Add(new Stick(_heard));

    [Fact]
    public void ThePressedWidgetKeepsItsDragsAndReleaseEvenOutsideTheWindow()
    {
        ShowButton("button");

        Press(Corner);
        // The pointer is now over the button, but the drag still goes to the stick, with 640 - 10
        // = 630; the next is -50 - 640 = -690, past the left edge.
        MoveTo(Middle);
        MoveTo(new(-50, 360));
        Release();

        Assert.Equal(["press", "drag 630", "drag -690", "release"], _heard);
    }

    [Fact]
    public void OnlyTheTopmostButtonTakesAClickAndNeverTheStick()
    {
        var (lower, upper) = (ShowButton("lower"), ShowButton("upper"));
        // This panel covers both buttons but does not block the pointer, so they can still be
        // clicked.
        Show(
            new Panel
            {
                Style = Plain,
                Width = 500,
                Height = 500,
            }
        );
        // Both buttons share a centre, so this click is aimed at the lower one and taken by the
        // upper.
        Click(lower);
        Assert.Equal((false, true), (lower.IsReachable, upper.IsReachable));

        // A disabled button still swallows the click: neither the lower button nor the stick hears
        // it.
        upper.IsInteractable = false;
        Click(upper);
        upper.SceneObject.IsActive = false;
        Click(lower);

        Assert.Equal(["upper", "lower"], _heard);
    }

    [Fact]
    public void APressThatEndsElsewhereOrByLosingFocusIsNoClick()
    {
        ShowButton("button");

        Press(Middle);
        MoveTo(Corner);
        Release();
        Press(Middle);
        InputFeed.LoseFocus();
        Game.Step();
        // A pressed stick does get its release when the focus goes, while the button's click above
        // is simply dropped.
        Press(Corner);
        InputFeed.LoseFocus();
        Game.Step();

        Assert.Equal(["press", "release"], _heard);
    }

    [Fact]
    public void TheSwitchEndsThePressAndSilencesAllButTheLayersThatIgnoreIt()
    {
        // Anchored at the top, clear of the button in the middle, so that a click can reach only
        // one of them.
        var standIn = Make(
            new Button
            {
                Width = 50,
                Height = 50,
                Anchor = Anchors.Top,
            }
        );
        standIn.Clicked += () => _heard.Add("stand-in");
        Make(new ScreenLayer { Order = 1, IgnoresPointerSwitch = true }, standIn).SceneObject.Spawn();
        var button = ShowButton("game");
        button.ClosesScreen = true;

        Press(Corner);
        // The switch itself ends the stick's press, so the move and the real release that follow
        // add nothing.
        UserInterface.IsGamePointerOn = false;
        MoveTo(Middle);
        Release();
        Click(button);
        // Escape is silenced too, although the button closes the screen and nothing covers it.
        Tap(Key.Escape);
        Click(standIn);

        Assert.Equal(["press", "release", "stand-in"], _heard);
    }

    [Fact]
    public void EscapePressesOnlyTheTopScreensCloseButton()
    {
        ShowButton("screen").ClosesScreen = true;
        var dimmer = Show(
            new Widget
            {
                Width = Length.Fill,
                Height = Length.Fill,
                BlocksPointer = true,
            }
        );
        var popup = ShowButton("popup");
        // Moved off the middle, so that only the dimmer lies over the screen's button and keeps
        // Escape from it.
        popup.Anchor = Anchors.Top;
        Tap(Key.Escape, Key.Space, Key.Enter);
        Assert.Empty(_heard);

        popup.ClosesScreen = true;
        Tap(Key.Escape);
        dimmer.SceneObject.IsActive = popup.SceneObject.IsActive = false;
        Tap(Key.Escape);

        Assert.Equal(["popup", "screen"], _heard);
    }

    [Fact]
    public void AListenerThatThrowsOrClosesTheScreenDoesNotSilenceTheOthers()
    {
        var button = Show(new Button { Width = 100, Height = 100 });
        button.SceneObject.Name = "Buy";
        button.SceneObject.Add(new ClickSound(_heard));
        // The failure must be reported once, under the scene object's name, and must stop neither
        // the sound nor the listener that hides the button.
        button.Clicked += () => throw new InvalidOperationException("Broken");
        button.Clicked += () => button.SceneObject.IsActive = false;

        Click(button);

        Assert.Contains("Buy", Assert.Single(Game.TakeErrors()).Message);
        Assert.False(button.SceneObject.IsActive);
        Assert.Equal(["sound"], _heard);
    }

    private Button ShowButton(string name)
    {
        // Buttons get the same size and place, so two of them cover each other until a test moves
        // one.
        var button = Show(new Button { Width = 100, Height = 100 });
        button.Clicked += () => _heard.Add(name);
        return button;
    }

    private sealed class Stick(List<string> heard) : Behaviour, IPressListener, IDragListener
    {
        public void OnPress(PointerEvent pointer) => heard.Add("press");

        public void OnDrag(PointerEvent pointer) => heard.Add($"drag {pointer.Delta.X}");

        public void OnRelease(PointerEvent pointer) => heard.Add("release");
    }

    private sealed class ClickSound(List<string> heard) : Behaviour, IClickListener
    {
        public void OnClick(PointerEvent pointer) => heard.Add("sound");
    }
}
