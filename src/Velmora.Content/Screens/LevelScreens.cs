/*
 * Builds the two places where the hero's level appears: a compact bar for the HUD and a full layer
 * with a celebration dialog. Private helpers compose the widgets and hand out the labels or views
 * inside them, and the outer methods gather these into the view components that the game writes
 * to. The dialog's rows are revealed one after another by an animator on their column, whose clips
 * find each row by its name, so the names given to rows and the names in the reveal order must
 * agree.
 */
using Platform.Animation;
using Platform.Drawing;
using Platform.Tweens;
using Platform.UI;
using Velmora.Content.Models;
using Velmora.Content.Screens.Kit;
using Velmora.Content.Sounds;
using Velmora.Game.Player.Experience.LevelUpScreen.View;
using Velmora.Game.UI.Hud.View;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Screens;

/// <summary>The hero's level: its bar in the HUD, and the screen that celebrates a new one.</summary>
internal static class LevelScreens
{
    /// <summary>
    /// Six slots of 74 with five gaps of 6 take 474 units. The dialog leaves 482 inside its frame,
    /// page and well, so a seventh slot, which needs 554, would not fit at this size.
    /// </summary>
    private const int RewardSlots = 6;
    private const float RevealSeconds = 1.3f;
    private const string Medal = "Medal";
    private const string Health = "Health";
    private const string Attack = "Attack";
    private const string Rewards = "Rewards";

    // Room enough for the tallest row, the medal or the rewards, in interface units.
    private const float TallestRow = 140;

    /// <summary>
    /// Each entry must be the name of a row in the column that LevelUp builds. The rows share the
    /// reveal equally, so a fifth entry would shorten every turn from 0.25 to 0.2 of it.
    /// </summary>
    private static readonly string[] RevealOrder = [Medal, Health, Attack, Rewards];

    // How tall a row may be. Each opens as it appears, so that the panel holds only what has appeared.
    private static readonly PartProperty Room = PartProperty.Number<Widget>(
        row => row.MaxSize.Y,
        (row, height) => row.MaxSize = row.MaxSize with { Y = height }
    );

    public static Widget HudBar(out LevelHudView view)
    {
        // The negative margin on the right draws the bar six units closer, so that the badge
        // overlaps it.
        var badge = LevelBadge(64, out var level).Spaced(new Insets(0, 0, -6, 0));
        // The caption and the text for the highest level lie on the same spot of the bar; the view
        // receives both.
        var bar = Bar(Tone.Violet, out var fill, out var caption, height: 26)
            .Holding(Text("Equipment/screen/max", TextStyles.Outlined(17)).As(out var max));
        view = new LevelHudView
        {
            Level = level,
            Bar = fill,
            Caption = caption,
            MaxLevel = max.SceneObject,
            GainAnimation = badge.Pop(0.16f),
        };
        return Pill(badge, bar).Wide().With(view);
    }

    /// <summary>On a layer of its own: it stops time, so it must close even while a camera tour has locked the rest.</summary>
    public static SceneObject LevelUp()
    {
        // The glow comes first so that it lies behind the badge.
        var content = Column(
                10,
                Box(
                        Plate(Plates.Glow(Tone.Amber.Top, 40)).Sized(150).Set(it => it.Floats = true),
                        LevelBadge(124, out var level)
                    )
                    .Named(Medal),
                Attribute(Health, Icons.Heart, "LevelUp/health", out var health),
                Attribute(Attack, Icons.Sword, "LevelUp/attack", out var attack),
                RewardsRow(out var rewards)
            )
            .Wide();
        var dialog = Dialog(
            "LevelUp/title",
            width: 560,
            content,
            Button(Tone.Green, "LevelUp/continue").Named("Continue").As(out var proceed)
        );
        // The animator sits on the column and not on the dialog, so the title and the button take
        // no part in the reveal. It runs on unscaled time because this screen stops the game's
        // clock, which would otherwise freeze the rows at zero size.
        var screen = dialog.Hosting(
            new UILevelUpScreen
            {
                CloseButtons = [proceed],
                NewLevelText = level,
                HealthChangesView = health,
                AttackChangesView = attack,
                RewardsView = rewards,
                ContentAnimator = content.SceneObject.Add(new Animator(Reveal()) { IsUnscaled = true }),
            }
        );
        screen.SceneObject.SoundsOnShowing(GameSounds.QuestComplete);
        return New(new ScreenLayer { Order = LayerOrders.LevelUp, IgnoresPointerSwitch = true }, screen)
            .Named(nameof(LevelUp))
            .SceneObject;
    }

    /// <summary>
    /// All measures follow from the size, so one builder serves both uses: 64 gives a 32 unit
    /// number and a star of about 28, 124 gives 62 and about 55.
    /// </summary>
    private static Panel LevelBadge(float size, out Label level) =>
        Disc(Tone.Violet, size, Value("1", TextStyles.On(Tone.Violet, size * 0.5f)).As(out level))
            .Holding(Image(Icons.Star, size * 0.44f).Pinned(Anchors.BottomRight, -size * 0.14f, size * 0.14f));

    private static Panel Attribute(string name, Icon icon, string term, out UIAttributeChangesView view)
    {
        // The wide term takes the spare width and pushes the numbers to the right; the minimum
        // width of the last one keeps the arrow in place while the new value is short.
        var card = Card(
            Image(icon, 40),
            Text(term, TextStyles.Heading).Aligned(Anchors.Left).Wide(),
            Value("0", TextStyles.Heading with { Color = Inks.SoftBrown }).As(out var before),
            Mark(Signs.Arrow, 22, Inks.Gain),
            Value("0", TextStyles.Heading with { Size = 29, Color = Inks.Gain }).AtLeast(56).As(out var after)
        );
        view = new UIAttributeChangesView { PrevAttributeValueText = before, NewAttributeValueText = after };
        return card.Named(name).With(view);
    }

    private static Widget RewardsRow(out UIRewardsView view)
    {
        // The slots are made once and kept in an array because they are used twice, for the views
        // and for the row; a lazy sequence would build a second set that the views do not point
        // to.
        Widget[] slots = [.. Enumerable.Range(0, RewardSlots).Select(_ => RewardSlot())];
        view = new UIRewardsView
        {
            RewardViews = Array.ConvertAll(slots, slot => slot.SceneObject.Get<UIRewardView>()),
        };
        return Plate(Plates.Well, Text("LevelUp/rewards"), Row(6, slots))
            .InColumn(4)
            .Wide()
            .Padded(new Insets(8, 8, 8, 12))
            .Named(Rewards)
            .With(view);
    }

    /// <summary>
    /// The view is attached to the slot's own object, where RewardsRow looks it up.
    /// </summary>
    private static Widget RewardSlot() =>
        Tile(
                Tone.Sky,
                74,
                Image(null, 60).As(out var icon),
                Value("0", TextStyles.Outlined(20)).At(Anchors.BottomRight, -5, 1).As(out var count)
            )
            .With(new UIRewardView { Icon = icon, CountText = count });

    private static AnimatorController Reveal()
    {
        const string shown = "Shown";
        var waits = AnimationClip.Once("Waits", seconds: 0.1f);
        var shows = AnimationClip.Once(UILevelUpScreen.ShowsAnimatorState, RevealSeconds);
        var turn = 1f / RevealOrder.Length;
        foreach (var (index, part) in RevealOrder.Index())
        {
            // Holds every row at no scale and no height until the screen asks for the reveal.
            waits = waits.Scale(part, (0, 0f));
            // With four rows, Health at index 1 grows between keys 0.25 and 0.5. OutBack carries
            // the scale slightly past 1 before it settles.
            shows = shows.Scale(part, (index * turn, 0f), ((index + 1) * turn, 1f, Ease.OutBack));
            waits = waits.Drive(part, Room, (0, 0f));
            // Height opens over the same keys as the scale. It is only an upper limit, so a row
            // shorter than the limit reaches its full height before its turn ends.
            shows = shows.Drive(part, Room, (index * turn, 0f), ((index + 1) * turn, TallestRow));
        }

        // Skipping and reaching the end both lead to the same final state. The reveal starts
        // without a fade, so it is not blended with the collapsed pose.
        return new ControllerBuilder()
            .State(waits)
            .State(shows)
            .State(shown)
            .Transition(waits.Name, shows.Name, When.True(UILevelUpScreen.PlayShowAnimatorParameter), fade: 0)
            .Transition(shows.Name, shown, When.Trigger(UILevelUpScreen.SkipShowAnimatorParameter))
            .Transition(shows.Name, shown, When.Ended)
            .Build();
    }
}
