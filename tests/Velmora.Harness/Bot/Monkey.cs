using Platform.Input;
using Platform.UI;
using Platform.UI.Controls;
using Quorrel.Extensions.EntityFilter;
using Velmora.Battle.DamageFeature.Components;
using Velmora.Battle.EnemiesFeature.Components;
using Velmora.Battle.FightFeature;
using Velmora.Content.Models.Land;
using Velmora.Content.StandIns;
using Velmora.Game.Advertising.Sources.Components;
using Velmora.Game.InteractionFeature.Components;
using Velmora.MainMode.Buildings.CentralPier.Components;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.Buildings.HeroHouse;
using Velmora.Playtest.Harness;
using Velmora.Utils.Extensions;
using AdvertButtons = Velmora.Content.Screens.Kit.AdvertButtons;

namespace Velmora.Playtest.Bot;

/// <summary>Does anything that a player could, in any order, and watches that the hero stays in the world.</summary>
internal sealed class Monkey(HeadlessGame game, Random random)
{
    private static readonly Vector2[] WindowSizes = [new(1280, 720), new(800, 600), new(720, 1280), new(2560, 1440)];
    private static readonly string[] Texts = ["", "Вася", "<color #FF0000>{0}", new string('W', 200)];

    // What offers an advert: the buttons of the adverts' spheres, the revival after a defeat, a building's gold.
    private static readonly string[] Offers = [AdvertButtons.Name, "GoldAdvert"];

    // The ways into the shop and into a building's screen, and what they sell.
    private static readonly string[] Sellers = ["OpenBuilding", "Shop", "NoAds", "ShopProduct", "BuyNoAds", "Buy"];

    /// <summary>Plays for so many seconds, or until the game logs an error.</summary>
    /// <exception cref="PlaytestException">The hero has left the world.</exception>
    public void Play(double seconds)
    {
        (int Weight, Action Do)[] whims =
        [
            (30, () => game.Steer(random.Next(3) == 0 ? Vector2.Zero : AnyDirection())),
            (15, HeadForSomething),
            (15, GoForAReward),
            (25, ClickAControl),
            (10, AnswerAStandIn),
            (5, () => InputFeed.Click(AnyPixel())),
            (5, Drag),
            (10, () => game.Hold(AnyOf(Enum.GetValues<Key>()), random.NextSingle())),
            (2, () => InputFeed.TurnWheel(random.Next(-5, 6))),
            (2, () => InputFeed.Type(AnyOf(Texts))),
            (1, InputFeed.LoseFocus),
            (1, () => Viewport.Size = AnyOf(WindowSizes)),
            (1, game.Restart),
        ];
        Action[] deck = [.. whims.SelectMany(whim => Enumerable.Repeat(whim.Do, whim.Weight))];
        for (var end = game.Seconds + seconds; game.Seconds < end && game.Errors.Count == 0; )
        {
            AnyOf(deck)();
            game.Step(random.Next(2) == 0 ? random.Next(1, 4) : random.Next(90));
            if (!(game.Here.Y > Levels.Sea - 1) || !float.IsFinite(game.Here.LengthSquared()))
                throw new PlaytestException($"The hero has left the world: he is at {game.Here}.");
        }
    }

    private T AnyOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private Vector2 AnyDirection() => Rotations.Yaw(random.Next(360)).Rotate(Vector3.UnitZ).ToPlan();

    private Vector2 AnyPixel() => Viewport.Size * new Vector2(random.NextSingle(), random.NextSingle());

    // A walk that was all chance would hardly ever stop at a tree or a door.
    private void HeadForSomething()
    {
        if (game.Nearby<InteractableTag>().Take(12).ToList() is not [_, ..] things)
            return;

        HeadFor(AnyOf(things).Position, seconds: 3);
    }

    private void HeadFor(Vector3 place, float seconds)
    {
        for (
            var end = game.Seconds + seconds;
            game.Seconds < end && game.Here.FlatSqrDistanceTo(place) > 1;
            game.Step()
        )
            game.Steer((place - game.Here).ToPlan());
        game.Steer(Vector2.Zero);
    }

    // Free gold and the shop draw a player far more than any other button: he walks into an advert's sphere, onto the
    // pad of a building whose screen offers one, into a dungeon and to its enemies, whose win offers a revival, and
    // presses what offers an advert or sells.
    private void GoForAReward()
    {
        if (random.Next(2) == 0 && RewardPlaces().Take(6).ToList() is [_, ..] places)
        {
            HeadFor(AnyOf(places), seconds: 8);
            game.Advance(0.5f);
        }

        // He waits for an advert in the way of the offer to end, and sends away a screen that covers it.
        if (game.IsAdvertShowing)
            SitThroughTheAdvert();
        if (UserInterface.FindShown<Control>().Exists(control => IsOffer(control) && !control.IsReachable))
            game.Press(Key.Escape);
        if (!ClickAControl(Offers.Contains))
            ClickAControl(Sellers.Contains);
    }

    private IEnumerable<Vector3> RewardPlaces() =>
        game.Nearby<RewardedAdvertisingSource>()
            .Where(source => source.With<InteractableTag>().Without<InitAdvertisingSource>())
            .Select(source => source.Position)
            .Concat(game.Nearby<HeroHouseTag>().Select(building => Pad(building, "InteractionArea")))
            .Concat(game.Nearby<CentralPierComponent>().Select(building => Pad(building, "InteractionArea")))
            .Concat(game.Nearby<DungeonEntrance>().Select(building => Pad(building, "Doorway")))
            .Concat(
                game.Entities<EnemyComponent>()
                    .Where(enemy => enemy.Without<DeathTag>())
                    .Select(enemy => enemy.Body.Position)
            )
            .OrderBy(place => place.FlatSqrDistanceTo(game.Here));

    private static bool IsOffer(Control control) => Offers.Contains(control.SceneObject.Name);

    private static Vector3 Pad(Entity building, string name) => building.Pad(name) ?? building.Position;

    private void ClickAControl() => ClickAControl(_ => true);

    /// <summary>Clicks one of the reachable controls on an object of a wanted name, if there is one.</summary>
    private bool ClickAControl(Func<string, bool> isWanted)
    {
        var controls = UserInterface
            .FindShown<Control>()
            .FindAll(control => control.IsReachable && isWanted(control.SceneObject.Name));
        if (controls is [_, ..])
            InputFeed.Click(AnyOf(controls).WindowRect.Centre);
        return controls is [_, ..];
    }

    // Adverts are watched to their end or skipped, and the store's dialogs bought from or refused.
    private void AnswerAStandIn()
    {
        string[] answers = [StandInButtons.SkipAdvert, StandInButtons.ConfirmPurchase, StandInButtons.CancelPurchase];
        if (answers.Where(name => game.FindControl(name) is not null).ToList() is not [_, ..] shown)
            return;

        if (game.IsAdvertShowing && random.Next(2) == 0)
            SitThroughTheAdvert();
        else
            game.Click(AnyOf(shown));
    }

    private void SitThroughTheAdvert() => game.AdvanceUntil(() => !game.IsAdvertShowing, what: "the advert to end");

    private void Drag()
    {
        InputFeed.MovePointer(AnyPixel());
        InputFeed.SetButton(PointerButton.Left, isDown: true);
        InputFeed.MovePointer(AnyPixel());
        game.Step(random.Next(40));
        InputFeed.SetButton(PointerButton.Left, isDown: false);
    }
}
