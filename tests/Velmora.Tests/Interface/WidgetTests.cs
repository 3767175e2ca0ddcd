/*
 * Checks single widgets in a live scene: the toast message, the text fitter, the progress bar and
 * spinner, the price panel and the marker that follows a point in the world. Most are built with
 * the Ui kit and spawned by the test, then measured after a call or some game time. The tests look
 * for state left over from earlier use, such as an old timer, a shrunken font or a previous price.
 */
using Platform.Cameras;
using Platform.Localization;
using Platform.UI;
using Quorrel.Extensions.EntityFilter;
using Velmora.Content.Ids;
using Velmora.Content.Screens;
using Velmora.Content.Screens.Kit;
using Velmora.Game.UI;
using Velmora.Game.UI.Widgets;
using Velmora.Game.UI.WorldToScreen;
using Velmora.Game.ValuablesFeature.Settings;

namespace Velmora.Tests.Interface;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void SecondMessageGetsTheFullTimeAndNoneOutlivesItsParent()
    {
        var toast = _game.Get<UIRoot>().ToastMessageView;
        // Two such waits make 1.4 durations. The second message is therefore still up when the
        // first one's time has run out, and ends only after a second wait of its own.
        var mostOfIt = toast.Duration * 0.7f;
        toast.ShowMessage("Settings/music");
        _game.Advance(mostOfIt);
        toast.ShowMessage("Settings/title");
        _game.Advance(mostOfIt);
        Assert.Equal((true, "Settings"), (toast.IsRunning, toast.Message.Text));
        _game.Advance(mostOfIt);
        Assert.False(toast.IsRunning);

        toast.ShowMessage("Settings/music");
        // Switching the parent off ends the message for good; it must not come back when the
        // parent does.
        toast.SceneObject.Parent!.IsActive = false;
        toast.SceneObject.Parent.IsActive = true;
        Assert.False(toast.IsRunning);
    }

    [Fact]
    public void FitterShrinksNoFurtherThanNeededAndFollowsTheLanguage()
    {
        var label = Ui.Paragraph("Settings/privacy").Wide(200);
        var fitter = new TextLineFitter { LineCount = 1 };
        var fullSize = label.FontSize;
        Ui.Layer(label.With(fitter)).SceneObject.Spawn();
        Assert.Equal(fullSize, label.FontSize);

        Localizer.Language = Localizer.Russian;
        Assert.Equal(1, label.LineCount);
        // One size larger already wraps, which proves that the fitter stopped at the largest size
        // that fits on one line.
        label.FontSize++;
        Assert.True(label.LineCount > 1);

        label.Text = string.Join(' ', Enumerable.Repeat("word", 50));
        fitter.AdjustFontSize();
        // Fifty words cannot fit on one line of 200, so the size stops at its lower limit of 10.
        Assert.Equal(10, label.FontSize);

        Localizer.Language = Localizer.English;
        // The fitter must start again from the original size, not from the 10 it last reached.
        Assert.Equal(fullSize, label.FontSize);
    }

    [Fact]
    public void BarKeepsItsFullWidthInMindAndSpinnerItsFirstAngle()
    {
        var fill = Ui.Box().Sized(200, 10);
        var bar = new UIProgressbar { Fill = fill };
        Ui.Layer(fill.With(bar).With(new UISpinner { Speed = 90 })).SceneObject.Spawn();

        bar.SetValue(0.5f);
        Assert.Equal(100, fill.Size.X);
        // Half of 200 is 100. If the bar measured itself again, a value of 1 would now leave it at
        // 100.
        bar.SetValue(1);
        Assert.Equal(200, fill.Size.X);

        _game.Advance(1);
        // At 90 degrees a second, one second turns the right-hand side to point straight up.
        Assert.Equal(1, fill.SceneObject.Right.Y, 0.01f);
        fill.Hidden();
        Assert.Equal(Quaternion.Identity, fill.SceneObject.LocalRotation);
    }

    [Fact]
    public void LongPriceStaysInItsPanelAndResetReusesItsLines()
    {
        var catalogue = _game.Get<ValuablesSettings>();
        var bubble = PricePanels.Price(out var price);
        Ui.InWorld(Vector3.Zero, bubble).SceneObject.Spawn();

        foreach (var (index, item) in catalogue.Take(5).Index())
            price.AddOrUpdate(item, index);
        // The counts given are 0 to 4, and the line with 0 is not shown.
        Assert.Equal(["1", "2", "3", "4"], Shown<Label>().Select(label => label.Text));
        Assert.Single(Shown<Sign>());

        price.ResetView();
        price.AddOrUpdate(catalogue[ValuableIds.Wood], 5);
        // The id is matched without regard to case. Stone has had no line since the reset, so
        // setting its count must not create one.
        price.SetValuableCount("WOOD", 1500);
        price.SetValuableCount(ValuableIds.Stone, 9);
        Assert.Equal("1.5K", Assert.Single(Shown<Label>()).Text);
        // The pool still holds the five lines made for the first price, so wood took one of those.
        Assert.Equal(5, price.WidgetsPool.elements.Count);

        List<T> Shown<T>()
            where T : Behaviour => bubble.SceneObject.FindAllInChildren<T>().FindAll(part => part.IsRunning);
    }

    [Fact]
    public void WidgetStandsOverItsAnchorAndAFixedPointWins()
    {
        var ground = _game.PutHeroOnEmptyGround();
        _game.Advance(3);
        var anchor = new SceneObject("Anchor", ground).Spawn();
        var widget = Ui.Box().Sized(40);
        var builder = WorldToScreenBuilder.Create(_game.World, widget.SceneObject).FollowTransform(anchor);

        _game.Step();
        AssertStandsAt(ground);
        anchor.Position += Vector3.UnitX * 3;
        _game.Step();
        AssertStandsAt(anchor.Position);
        // The builder still has its anchor, but a fixed position takes precedence over it.
        builder.FollowPosition(ground - Vector3.UnitZ);
        _game.Step();
        AssertStandsAt(ground - Vector3.UnitZ);

        // Projects the point through the main camera and allows the widget's centre to be one unit
        // off in the window.
        void AssertStandsAt(Vector3 point) =>
            Assert.InRange(
                Vector2.Distance(Camera.Main!.WorldToScreen(point).AsVector2(), widget.WindowRect.Centre),
                0,
                1
            );
    }
}
