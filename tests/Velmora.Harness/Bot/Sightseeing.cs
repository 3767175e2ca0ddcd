/*
 * Plays a fixed tour through the finished game: the hero's house, the pier and its screen, the
 * advert offers, the pier's store, and the dungeon up to defeat by the boss. The order matters,
 * because each stop starts from where the last one left the hero and its screens. Persist drives
 * the stops that must succeed and throws when one does not, while TryVisit drives those that may
 * be missed. Attention, Hands and Legs do the acting, and the short pauses between stops leave
 * each sight standing for a while.
 */
using Velmora.Battle.DamageFeature.Components;
using Velmora.Battle.EnemiesFeature.Components;
using Velmora.Battle.FightFeature;
using Velmora.Game.Advertising.Sources;
using Velmora.Game.Advertising.Sources.Components;
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.Player;
using Velmora.MainMode.AdvertisingCart.Components;
using Velmora.MainMode.Buildings.Advertising.View;
using Velmora.MainMode.Buildings.CentralPier.Components;
using Velmora.MainMode.Buildings.CentralPier.UI;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.Buildings.HeroHouse;
using Velmora.MainMode.ProductionFeature.Components;
using Velmora.Playtest.Bot.Skills;
using Velmora.Playtest.Harness;

namespace Velmora.Playtest.Bot;

/// <summary>After the last quest, goes to see what a player who wins never has to.</summary>
internal sealed class Sightseeing
{
    private const float LookSeconds = 2;
    /// <summary>
    /// Game seconds allowed to one call of Persist, not to the whole tour.
    /// </summary>
    private const float PatienceSeconds = 600;
    private const float VisitSeconds = 60;
    private const string GoldButton = "GoldAdvert";

    private readonly HeadlessGame _game;
    private readonly Attention _attention;
    private readonly Hands _hands;
    private readonly Legs _legs;

    public Sightseeing(HeadlessGame game)
    {
        _game = game;
        // One Attention is shared by the hands, the legs and the sailing, so it has to be made
        // first.
        _attention = new Attention(game);
        _hands = new Hands(_attention);
        _legs = new Legs(_attention, _hands, new Sailing(_attention));
    }

    public void SeeTheRest()
    {
        var house = _game.Nearby<HeroHouseTag>().First().Pad("InteractionArea")!.Value;
        // The radius of 1 is wider than the 0.5 he aims for, so stopping a little short still ends
        // the loop.
        Persist(() => _legs.GoTo(house, Legs.OnPad), until: () => _game.IsWithin(house, 1));
        _game.Advance(LookSeconds);
        WatchForGold();

        var pier = _game.Nearby<CentralPierComponent>().First().Pad("InteractionArea")!.Value;
        var pierScreen = _game.Get<UICentralPierInteractionScreen>();
        Persist(
            () =>
            {
                // The button is tried only after he has arrived. A failed click brings him back
                // here on the next turn, where StepOnto first steps off the pad and then arrives
                // again.
                if (_legs.StepOnto(pier, Legs.OnPad))
                    _hands.TryClick("OpenBuilding");
            },
            until: () => pierScreen.IsShown
        );
        _game.Advance(LookSeconds);
        WatchForGold();
        // The gold button serves as the sign that the screen is still open; once it can't be
        // found, the tour moves on.
        Persist(_hands.CloseScreens, until: () => _game.FindControl(GoldButton) is null);

        SeeTheAdverts();

        var store = _game.Nearby<CentralPierComponent>().First().Pad("Store")!.Value;
        Persist(() => _legs.GoTo(store, Legs.OnPad), until: () => _game.SeesARower);
        _game.Advance(LookSeconds);

        var door = _game.Nearby<DungeonEntrance>().First().Pad("Doorway")!.Value;
        Persist(() => _legs.WalkInto(door), until: () => _game.IsInDungeon);
        // Defeat is the aim here: the loop ends when the hero carries the death tag, and the next
        // line gives the game up to 30 seconds to become playable again.
        Persist(PaceBeforeTheBoss, until: () => _game.World.Player.HasComponent<DeathTag>());
        _game.AdvanceUntil(() => _game.IsPlayable, seconds: 30);
        _game.Advance(LookSeconds);
    }

    // The cart from a few steps away, with its counter, and then each kind of advert offer from inside its sphere, near
    // its western edge, so that the hero stands beside what offers it in the picture rather than before it.
    private void SeeTheAdverts()
    {
        // FirstOrDefault may give a default entity when there is no cart, so IsAlive is asked
        // before its position is read.
        if (_game.Nearby<AdvertisingCart>().FirstOrDefault() is { } cart && cart.IsAlive())
        {
            TryVisit(cart.Position - Vector3.UnitZ * 5.5f, within: 1);
            _game.Advance(LookSeconds);
        }

        // AdvertOffers returns a finished list, so the nearest of each kind is settled from where
        // he stands now and does not change as he walks between them.
        foreach (var source in AdvertOffers())
        {
            // With a radius of 2 the aim is 1.8 along negative X and 0.4 along negative Z, about
            // 1.84 from the source's position, and the stopping distance is 0.1.
            var sphere = source.GetComponent<RewardedAdvertisingSource>().view.Collider;
            TryVisit(source.Position + new Vector3(-0.9f, 0, -0.2f) * sphere.Radius, within: sphere.Radius * 0.05f);
            _game.Advance(LookSeconds);
        }
    }

    // The nearest offer of each kind, on land that the hero can walk to.
    private IEnumerable<Entity> AdvertOffers() =>
        _game
            .Nearby<RewardedAdvertisingSource>()
            .Where(source => source.HasComponent<InteractableTag>())
            .GroupBy(source => Kind(source.GetComponent<RewardedAdvertisingSource>()))
            .Select(kind => kind.MinBy(source => Vector3.Distance(source.Position, _game.Here))!)
            .ToList();

    /// <summary>
    /// Production is asked first, so it wins if both owners match. Whatever has neither owner
    /// shares kind 2 and gets a single visit between them.
    /// </summary>
    private static int Kind(in RewardedAdvertisingSource source) =>
        AdvertisingSources.IsOwnedBy<ProductionComponent>(source) ? 0
        : AdvertisingSources.IsOwnedBy<BuildingComponent>(source) ? 1
        : 2;

    // Some offers stand on islands across the sea; those it leaves unseen.
    private void TryVisit(Vector3 place, float within)
    {
        // Gives up quietly when the time is spent. The extra 0.3 accepts a route that ends
        // slightly short: asked for 0.1, he may stop at 0.4.
        for (var end = _game.Seconds + VisitSeconds; !_game.IsWithin(place, within + 0.3f) && _game.Seconds < end; )
        {
            try
            {
                // Short walks of 5 seconds let the loop check the place and the deadline in
                // between.
                _legs.GoTo(place, within, seconds: 5);
            }
            catch (InterruptedException)
            {
                _game.Step();
            }
        }

        // A walk that runs out of time returns with the stick still pushed, so it is let go here.
        _game.Steer(Vector2.Zero);
    }

    /// <summary>Takes the gold of the open screen's button, and stays to see it rest.</summary>
    private void WatchForGold()
    {
        Persist(() => _hands.TryClick(GoldButton), until: () => _game.IsAdvertShowing);
        _game.WatchAdvert();
        _game.Advance(LookSeconds);
        // Throws both when the control is gone and when it no longer has the advertising button on
        // it.
        if (_game.FindControl(GoldButton)?.SceneObject.Find<UIHeroHouseAdvertisingButton>() is not { } button)
            throw new PlaytestException("The gold button went away with its advert.");
        if (!button.CooldownState.IsActive)
            throw new PlaytestException("The gold button does not rest after its advert.");
    }

    // A hero who never stands still never strikes back.
    private void PaceBeforeTheBoss()
    {
        var boss = _game
            .Entities<EnemyComponent>()
            .Find(enemy => enemy.GetComponent<EnemyComponent>().type == EnemyType.Boss);
        // The walk takes a second at most. The stick is then pushed at the boss through the wait
        // as well, so that he keeps moving even when he is already near.
        _legs.GoTo(boss.Body.Position, within: 2, seconds: 1);
        _game.Steer((boss.Body.Position - _game.Here).ToPlan().Normalized());
        _attention.Wait(1);
    }

    /// <summary>
    /// Repeats an attempt, with a game step after each, until the condition holds. The condition is
    /// checked first, so nothing is attempted if it holds already. Time is checked only between
    /// attempts, so a long walk can run past the limit.
    /// </summary>
    private void Persist(Action attempt, Func<bool> until)
    {
        for (var end = _game.Seconds + PatienceSeconds; !until(); _game.Step())
        {
            // An error logged by the game ends the tour at the next check, without waiting for the
            // time to run out.
            if (_game.Seconds > end || _game.Errors.Count > 0)
                throw new PlaytestException($"The sightseeing came to a halt at {_game.Here}.");
            try
            {
                // While the game is loading or held, the turn goes to sitting that out, and the
                // attempt waits for a later turn.
                if (_attention.IsLoading || Attention.IsGameHeld)
                    _hands.WaitOutInterruption();
                else
                    attempt();
            }
            catch (InterruptedException)
            {
                // The next turn of the loop sees why.
            }
        }

        // Attempts such as WalkInto and PaceBeforeTheBoss leave the stick pushed, so it is centred
        // before the next stop.
        _game.Steer(Vector2.Zero);
    }
}
