/*
 * Plays at random by drawing one whim after another from a weighted deck and letting a random
 * number of frames pass after each. Whims act through the game harness or feed raw input, and
 * several look first for something on show and do nothing if there is none. All choices come from
 * the one random generator handed in, so adding, removing or reordering a draw changes everything
 * that follows for a given seed.
 */
using Platform.Input;
using Platform.UI;
using Platform.UI.Controls;
using Velmora.Content.Models.Land;
using Velmora.Content.StandIns;
using Velmora.Game.InteractionFeature.Components;
using Velmora.Playtest.Harness;
using Velmora.Utils.Extensions;

namespace Velmora.Playtest.Bot;

/// <summary>Does anything that a player could, in any order, and watches that the hero stays in the world.</summary>
internal sealed class Monkey(HeadlessGame game, Random random)
{
    private static readonly Vector2[] WindowSizes = [new(1280, 720), new(800, 600), new(720, 1280), new(2560, 1440)];
    /// <summary>
    /// Awkward input for text fields: nothing, letters beyond ASCII, markup with a format
    /// placeholder, and a very long word.
    /// </summary>
    private static readonly string[] Texts = ["", "Вася", "<color #FF0000>{0}", new string('W', 200)];

    /// <summary>Plays for so many seconds, or until the game logs an error.</summary>
    /// <exception cref="PlaytestException">The hero has left the world.</exception>
    public void Play(double seconds)
    {
        (int Weight, Action Do)[] whims =
        [
            (30, () => game.Steer(random.Next(3) == 0 ? Vector2.Zero : AnyDirection())),
            (15, HeadForSomething),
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
        // Each whim lies in the deck as often as its weight, so weights are shares of their sum
        // and not percentages: of 107 cards 30 steer, about 28 in 100.
        Action[] deck = [.. whims.SelectMany(whim => Enumerable.Repeat(whim.Do, whim.Weight))];
        for (var end = game.Seconds + seconds; game.Seconds < end && game.Errors.Count == 0; )
        {
            AnyOf(deck)();
            // Half the time 1 to 3 frames pass, otherwise 0 to 89, so whims come both in quick
            // bursts and with time to take effect.
            game.Step(random.Next(2) == 0 ? random.Next(1, 4) : random.Next(90));
            // The comparison is negated so that a height of NaN fails too; the squared length
            // catches NaN or infinity on the other axes.
            if (!(game.Here.Y > Levels.Sea - 1) || !float.IsFinite(game.Here.LengthSquared()))
                throw new PlaytestException($"The hero has left the world: he is at {game.Here}.");
        }
    }

    /// <summary>
    /// An empty list would throw here, so callers that search for their choices check that they
    /// found some.
    /// </summary>
    private T AnyOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private Vector2 AnyDirection() => Rotations.Yaw(random.Next(360)).Rotate(Vector3.UnitZ).ToPlan();

    private Vector2 AnyPixel() => Viewport.Size * new Vector2(random.NextSingle(), random.NextSingle());

    // A walk that was all chance would hardly ever stop at a tree or a door.
    private void HeadForSomething()
    {
        if (game.Nearby<InteractableTag>().Take(12).ToList() is not [_, ..] things)
            return;

        var place = AnyOf(things).Position;
        // He walks straight at it with no way around obstacles, so the time limit of 3 seconds
        // ends a walk that is blocked.
        for (var end = game.Seconds + 3; game.Seconds < end && game.Here.FlatSqrDistanceTo(place) > 1; game.Step())
            game.Steer((place - game.Here).ToPlan());
        game.Steer(Vector2.Zero);
    }

    private void ClickAControl()
    {
        if (UserInterface.FindShown<Control>().FindAll(control => control.IsReachable) is [_, ..] controls)
            InputFeed.Click(AnyOf(controls).WindowRect.Centre);
    }

    // Adverts are watched to their end or skipped, and the store's dialogs bought from or refused.
    private void AnswerAStandIn()
    {
        string[] answers = [StandInButtons.SkipAdvert, StandInButtons.ConfirmPurchase, StandInButtons.CancelPurchase];
        if (answers.Where(name => game.FindControl(name) is not null).ToList() is not [_, ..] shown)
            return;

        // Without this branch an advert would only ever be clicked away, and its ending would go
        // unplayed.
        if (game.IsAdvertShowing && random.Next(2) == 0)
            game.AdvanceUntil(() => !game.IsAdvertShowing, what: "the advert to end");
        else
            game.Click(AnyOf(shown));
    }

    private void Drag()
    {
        InputFeed.MovePointer(AnyPixel());
        InputFeed.SetButton(PointerButton.Left, isDown: true);
        InputFeed.MovePointer(AnyPixel());
        game.Step(random.Next(40));
        // The release must come last, or the button would stay down through the whims that follow.
        InputFeed.SetButton(PointerButton.Left, isDown: false);
    }
}
