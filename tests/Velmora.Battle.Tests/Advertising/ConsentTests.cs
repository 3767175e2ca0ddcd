using Velmora.Content.StandIns;
using Velmora.Game;
using Velmora.Game.Advertising.Interstitial;
using Velmora.Game.Advertising.Rewarded;

namespace Velmora.Tests.Advertising;

public sealed class ConsentTests
{
    [Theory]
    [InlineData(StandInButtons.AcceptConsent)]
    [InlineData(StandInButtons.DeclineConsent)]
    public void StartWaitsForEitherAnswerAndNeverAsksAgain(string button)
    {
        // Both launches share this setup, so what the first one saves reaches the second, which
        // must become playable without any answer.
        var setup = new GameSetup();
        using (var first = HeadlessGame.Boot(setup))
        {
            first.Advance(10);
            Assert.False(first.World.GetModule<GameModule>().IsInitialized);

            first.Answer(button);
            first.AdvanceUntil(() => first.IsPlayable && first.Get<RewardedAPI>().IsAdAvailable());
        }

        using var second = HeadlessGame.Boot(setup);
        second.AdvanceUntil(() => second.IsPlayable);
    }

    /// <summary>
    /// One failed form load still ends with adverts allowed, two do not; each injected failure must
    /// leave one error.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, true)]
    [InlineData(0, 1, 0, true)]
    [InlineData(0, 2, 0, false)]
    [InlineData(0, 0, 1, false)]
    public void FailuresAreLoggedAndTheGameStartsAnyway(int updates, int loads, int shows, bool isAsked)
    {
        var standIns = new StandInSetup
        {
            ConsentUpdate = { Failures = updates },
            ConsentFormLoad = { Failures = loads },
            ConsentFormShow = { Failures = shows },
        };
        using var game = HeadlessGame.Start(new GameSetup { StandIns = standIns });

        Assert.Equal(updates + loads + shows, game.TakeErrors().Count);
        Assert.Equal(isAsked, Platform.Vendors.Providers.Consent.CanRequestAds);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void ProviderGetsThreeRetriesOnRealTime(int failures, bool comesUp)
    {
        using var game = HeadlessGame.Start(
            new GameSetup { StandIns = new() { AdvertsStart = { Failures = failures } } }
        );
        var (rewarded, interstitial) = (game.Get<RewardedAPI>(), game.Get<InterstitialAPI>());
        // With game time stopped, the retry waits can pass only in real time. Three failures use
        // up the first attempt and two retries, so the last retry succeeds; a fourth failure
        // leaves none.
        Time.Scale = 0;

        game.Advance(14);
        Assert.False(rewarded.IsAdAvailable() || interstitial.IsAdAvailable());
        game.Advance(12);

        Assert.Equal((comesUp, comesUp), (rewarded.IsAdAvailable(), interstitial.IsAdAvailable()));
        Assert.Equal(
            comesUp ? [] : ["[Advertising] Initialization failed"],
            game.TakeErrors().Select(error => error.Message)
        );
    }
}
