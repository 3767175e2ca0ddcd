/*
 * Checks the rewarded advert button's events and its show and hide animation. Spawn puts a hidden
 * button on its own screen layer and returns its view; the tests then drive that view and let
 * frames pass, because hiding finishes over time.
 */
using Platform.UI;
using Velmora.Content.Screens.Kit;
using Velmora.Game.Advertising.Rewarded.Events;
using Velmora.Game.Advertising.View;

namespace Velmora.Tests.Advertising;

public sealed class RewardedButtonTests
{
    [Fact]
    public void ButtonSpeaksForItsSourceOnlyWhileThatLivesAndAnAdvertIsAvailable()
    {
        using var game = HeadlessGame.Start();
        var (shown, clicked) = (
            game.Record<ShowRewardedAdvertisingButtonEvent>(),
            game.Record<ShowRewardedAdvertisingEvent>()
        );
        var source = game.World.NewEntity();
        var button = Spawn();

        // The reward amount is shortened for display, so 1500 reads "1.5K". The source entity is
        // what the shown and clicked events carry.
        button.Init(1500, valuableIcon: null, source);
        button.Show();
        button.SetUnavailableMode();
        game.Advance(1);
        Assert.False(button.AdButton.Button.IsInteractable);

        button.SetAvailableMode();
        game.Click(button.AdButton.Button);
        // Once the source is destroyed, the second click must raise nothing, which is why one
        // clicked event is expected.
        source.Destroy();
        game.Click(button.AdButton.Button);

        Assert.Equal("1.5K", button.RewardCount.Text);
        Assert.Equal([new(source)], shown);
        Assert.Equal([new(source)], clicked);
    }

    [Fact]
    public void HidingTakesItsAnimationAndShowingAgainCallsItOff()
    {
        using var game = HeadlessGame.Start();
        var button = Spawn();

        button.Show();
        button.Hide();
        // After one frame the hide animation is still running and the object active. Showing again
        // must cancel it, or the object would be switched off within the next second.
        game.Step();
        Assert.True(button.SceneObject.IsActive);
        button.Show();
        game.Advance(1);
        Assert.True(button.SceneObject.IsActive);

        button.Hide();
        game.Advance(1);
        Assert.False(button.SceneObject.IsActive);
    }

    private static AdvertisingRewardedButton Spawn()
    {
        var button = AdvertButtons.Rewarded(out var view);
        Ui.New(new ScreenLayer { Order = 50 }, button.Hidden()).SceneObject.Spawn();
        return view;
    }
}
