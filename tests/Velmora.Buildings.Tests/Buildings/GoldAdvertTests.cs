/*
 * Checks the rewarded advert that pays gold in the hero house and at the pier, by playing it
 * through a headless game. Each theory takes a Member, which the helpers at the end turn into a
 * building id, a service and a button, so one test body serves both buildings. One test follows
 * the cycle of pay, rest and ready again, one the adverts that are not watched, and one raises
 * reward events directly without opening a screen.
 */
using System.Globalization;
using Platform.Input;
using Velmora.Content.Ids;
using Velmora.Game.Advertising.Rewarded.Events;
using Velmora.Game.UI.Modal.Components;
using Velmora.Game.UI.Modal.View;
using Velmora.MainMode.Buildings.Advertising;
using Velmora.MainMode.Buildings.Advertising.View;
using Velmora.MainMode.Buildings.CentralPier.Advertising;
using Velmora.MainMode.Buildings.CentralPier.UI;
using Velmora.MainMode.Buildings.HeroHouse.Advertising;
using Velmora.MainMode.Buildings.HeroHouse.UI;
using static Velmora.Content.Ids.ValuableIds;

namespace Velmora.Tests.Buildings;

/// <summary>The gold buttons of the hero house and of the pier, which are one feature with two sets of constants.</summary>
public sealed class GoldAdvertTests
{
    private const string ButtonName = "GoldAdvert";

    public enum Member
    {
        HeroHouse,
        CentralPier,
    }

    public enum Mishap
    {
        Skipped,
        Failed,
        NotReady,
    }

    /// <summary>
    /// adId has to turn up in the watched event, and content is the building's key in the appeared
    /// event; the two are spelled differently for the same building.
    /// </summary>
    [Theory]
    [InlineData(Member.HeroHouse, "herohouse-ad", "hero_house")]
    [InlineData(Member.CentralPier, "centralPier_AD", "pier")]
    public void WatchedAdvertPaysOnceThenTheButtonRestsAndIsReadyAgain(Member member, string adId, string content)
    {
        // Both buildings stand, so that the test can also see that the rest of one leaves the
        // other ready.
        using var game = HeadlessGame.Start(
            new GameSetup().WithBuildings(BuildingIds.HeroHouse, BuildingIds.CentralPier)
        );
        var (service, other) = (Service(game, member), Service(game, Other(member)));
        var gold = service.GetGoldCount();
        Open(game, member);
        var button = Button(game, member);
        Assert.True(button.ReadyState.IsActive && !button.CooldownState.IsActive);
        Assert.Equal(gold.ToString(CultureInfo.InvariantCulture), button.GoldCount.Text);
        // Three dollar signs make only triple braces an interpolation, so the JSON braces stay as
        // they are: the pier gives {"building":{"pier":"appeared"}}.
        Assert.Contains(
            game.AnalyticsEvents,
            sent => sent.parameters == $$$"""{"building":{"{{{content}}}":"appeared"}}"""
        );
        var before = game.CountOf(Gold);

        game.Click(ButtonName);
        game.WatchAdvert();
        game.Step();

        Assert.Equal(before + gold, game.CountOf(Gold));
        Assert.Contains(
            game.AnalyticsEvents,
            sent => sent.name == "RewardedAdsWatched" && sent.parameters.Contains(adId)
        );
        Assert.True(button.CooldownState.IsActive && !button.ReadyState.IsActive);
        Assert.True(service.IsOnCooldown());
        Assert.False(other.IsOnCooldown());

        // The label ticks once a real second, even while game time stands still, and a press meanwhile only tells
        // him to wait.
        var cooldown = service.GetRemainCooldown();
        // Collects each new label text over 3.5 seconds' worth of frames: the text at the start
        // and three ticks, so four in all. The extra half second leaves slack around the ticks.
        var shown = new List<string>();
        Time.Scale = 0;
        for (var frame = 0; frame < 3.5f / HeadlessGame.FrameSeconds; frame++)
        {
            if (shown.LastOrDefault() != button.Cooldown.Text)
                shown.Add(button.Cooldown.Text);
            game.Step();
        }
        Time.Scale = 1;
        // The label rounds up: with 179.4 seconds left it has to show 03:00, then 02:59, 02:58 and
        // 02:57.
        var whole = (int)Math.Ceiling(cooldown.TotalSeconds);
        Assert.Equal(
            Enumerable.Range(0, 4).Select(tick => TimeSpan.FromSeconds(whole - tick).ToString(@"mm\:ss")),
            shown
        );
        game.Click(ButtonName);
        game.Advance(1);
        Assert.True(game.Get<UIToastView>().IsShown);
        Assert.False(game.IsAdvertShowing);

        // The rest outlasts a rebuild of the island, and a clock put forward ends it at once.
        game.RebuildIslandMode();
        Assert.True(Service(game, member).IsOnCooldown());
        Open(game, member);
        button = Button(game, member);
        Assert.True(button.CooldownState.IsActive && !button.ReadyState.IsActive);
        // Moves the clock by the whole rest as it was read earlier, which is at least what is left
        // now. The label is refreshed once a second, so 1.1 seconds are enough for the button to
        // change.
        game.Setup.Clock.Now += cooldown;
        game.Advance(1.1f);
        Assert.True(button.ReadyState.IsActive && !button.CooldownState.IsActive);
        Assert.Equal(gold.ToString(CultureInfo.InvariantCulture), button.GoldCount.Text);
        game.Click(ButtonName);
        game.WatchAdvert();
        game.Step();
        Assert.Equal(before + 2 * gold, game.CountOf(Gold));

        // The rest is never saved.
        game.Restart();
        Open(game, member);
        Assert.False(Service(game, member).IsOnCooldown());
        Assert.True(Button(game, member).ReadyState.IsActive);
    }

    [Theory]
    [InlineData(Member.HeroHouse, Mishap.Skipped)]
    [InlineData(Member.HeroHouse, Mishap.NotReady)]
    [InlineData(Member.CentralPier, Mishap.Failed)]
    [InlineData(Member.CentralPier, Mishap.Skipped)]
    public void AdvertNotWatchedPaysNothingAndItsDialogOffersAnother(Member member, Mishap mishap)
    {
        using var game = HeadlessGame.Start(new GameSetup().WithBuildings(Building(member)));
        var service = Service(game, member);
        Open(game, member);
        var before = game.CountOf(Gold);

        // The first miss is cancelled and must leave no trace: no gold, no rest, time running and
        // input not muted.
        PressAndMiss();
        game.Click("Cancel");
        game.Advance(1);
        Assert.Null(game.FindControl("Confirm"));
        Assert.Equal(before, game.CountOf(Gold));
        Assert.False(service.IsOnCooldown());
        Assert.True(Button(game, member).ReadyState.IsActive);
        Assert.Equal(1, Time.Scale);
        Assert.False(InputDevices.AreMuted);

        PressAndMiss();
        // After NotReady there is still no video, so one has to be supplied before the dialog's
        // Confirm can show it.
        game.StandIns.HasRewardedVideo = true;
        game.Click("Confirm");
        game.WatchAdvert();
        game.Advance(1);
        Assert.Equal(before + service.GetGoldCount(), game.CountOf(Gold));
        Assert.True(service.IsOnCooldown());

        // Presses the button, brings about the mishap and leaves the game with its one dialog
        // open, which the caller must answer. Only Skipped needs a further act, since the other
        // two follow from the settings made before the click.
        void PressAndMiss()
        {
            game.StandIns.RewardedShow.Failures = mishap == Mishap.Failed ? 1 : 0;
            game.StandIns.HasRewardedVideo = mishap != Mishap.NotReady;
            game.Click(ButtonName);
            if (mishap == Mishap.Skipped)
                game.SkipAdvert();
            game.Advance(1);
            Assert.False(game.IsAdvertShowing);
            Assert.Single(game.Entities<ModalDialogTag>());
            Assert.NotNull(game.FindControl("Confirm"));
            Assert.Equal(before, game.CountOf(Gold));
        }
    }

    [Theory]
    [InlineData(Member.HeroHouse)]
    [InlineData(Member.CentralPier)]
    public void AnotherAdvertsRewardPaysNothingEvenWhenItsScreenIsClosed(Member member)
    {
        using var game = HeadlessGame.Start(
            new GameSetup().WithBuildings(BuildingIds.HeroHouse, BuildingIds.CentralPier)
        );
        var (service, other) = (Service(game, member), Service(game, Other(member)));
        game.Step();
        var before = game.CountOf(Gold);

        // An id that belongs to neither building pays nothing, and the other building's id pays
        // only that building's amount, so the sum also proves that this service stayed out of it.
        game.World.RiseEvent(new OnRewardedAdCompletedEvent("test-ad"));
        game.World.RiseEvent(new OnRewardedAdCompletedEvent(other.GetAdId()));
        game.Step();
        Assert.Equal(before + other.GetGoldCount(), game.CountOf(Gold));
        Assert.False(service.IsOnCooldown());

        game.World.RiseEvent(new OnRewardedAdCompletedEvent(service.GetAdId()));
        game.Step();
        Assert.Equal(before + other.GetGoldCount() + service.GetGoldCount(), game.CountOf(Gold));
        Assert.True(service.IsOnCooldown());
    }

    private static Member Other(Member member) => member == Member.HeroHouse ? Member.CentralPier : Member.HeroHouse;

    private static string Building(Member member) =>
        member == Member.HeroHouse ? BuildingIds.HeroHouse : BuildingIds.CentralPier;

    private static GoldAdvertisingService Service(HeadlessGame game, Member member) =>
        member == Member.HeroHouse
            ? game.Get<HeroHouseAdvertisingService>()
            : game.Get<CentralPierAdvertisingService>();

    private static UIHeroHouseAdvertisingButton Button(HeadlessGame game, Member member) =>
        member == Member.HeroHouse
            ? game.Get<UIHeroHouseInteractionScreen>().AdvertisingButton
            : game.Get<UICentralPierInteractionScreen>().AdvertisingButton;

    /// <summary>
    /// Walking into the hero house is enough to open its screen, while the pier waits for a press
    /// on OpenBuilding. The second afterwards gives the screen time to open.
    /// </summary>
    private static void Open(HeadlessGame game, Member member)
    {
        game.PutHeroIn(Building(member), "InteractionArea");
        if (member == Member.CentralPier)
            game.Click("OpenBuilding");
        game.Advance(1);
    }
}
