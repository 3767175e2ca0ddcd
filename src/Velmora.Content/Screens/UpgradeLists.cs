/*
 * Builds the scrolling upgrade list and the template for its rows. List gives its view a scroll
 * area and a pool whose prefabRef is RowTemplate, and that template carries UpgradeRow as the
 * method that makes a row. UpgradeRow lays out the parts, collects them through out variables and
 * hands them to one UIUpgradeWidget. The helpers after it add animation components to a widget's
 * own scene object and return them, so that larger animations can be composed from small ones;
 * nothing here starts an animation.
 */
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Text;
using Quorrel.Extensions.EntityFilter;
using Velmora.Content.Models;
using Velmora.Content.Screens.Kit;
using Velmora.Game.UI.Animations;
using Velmora.MainMode.UpgradeablesFeature.View;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Screens;

/// <summary>The list of upgrades that the screens of all buildings share.</summary>
public static class UpgradeLists
{
    /// <summary>
    /// One duration serves both the rise and the fade, so the number is gone just as it reaches its
    /// full height.
    /// </summary>
    private const float FloatSeconds = 1.1f;
    private const float FloatHeight = 56;

    // Stars that fly out of the icon of an upgraded row, far enough to be seen and near enough to stay in the row.
    private const int SparkCount = 10;
    /// <summary>
    /// The even sparks fly this far and the odd ones 0.7 of it: 46 * 0.7 = 32.2.
    /// </summary>
    private const float SparkReach = 46;
    private const float SparkSeconds = 0.6f;

    private static readonly ObjectTemplate RowTemplate = new("UpgradeRow", UpgradeRow);

    /// <summary>A scrolling list for a dialog 714 wide. It is empty until its controller is initialised.</summary>
    public static ScrollList List(out UIUpgradeView view)
    {
        var list = Scrolling(Column(10));
        // The pool gets a child object of its own under the list, apart from the column that the
        // list scrolls.
        var pool = list
            .SceneObject.Add(new SceneObject("IdleRows"))
            .Add(new UIUpgradeWidgetPool { prefabRef = RowTemplate });
        return list.With(view = new UIUpgradeView { WidgetScroll = list, WidgetPool = pool });
    }

    private static SceneObject UpgradeRow()
    {
        var tile = Tile(Tone.Sky, 78, Image(null, 70).As(out var icon));
        var caption = Column(
            4,
            Anchors.Left,
            Row(
                10,
                Text("", TextStyles.Heading).As(out var name),
                Chip(Level(TextStyles.Chip, out var level)).As(out var chip)
            ),
            Text("", TextStyles.Note).As(out var description)
        );
        // The plates come first and the veil last, so that the contents lie between them. Both
        // plates, the button, the max label and the veil are built visible side by side, and
        // nothing in this method picks among them; the widget gets a reference to each.
        var row = Row(
                14,
                Anchors.Left,
                Plate(Plates.Card).Stretched().As(out var plain),
                Plate(Plates.MarkedCard).Stretched().As(out var marked),
                tile,
                caption.Wide(),
                UpgradeButton(out var button),
                Row(6, Image(Icons.Star, 40), Text("Upgrades/max", TextStyles.Heading)).AtLeast(154).As(out var max),
                FloatingLevel(out var floatingLevel),
                Plate(Plates.Veil).Stretched().Solid().As(out var veil)
            )
            .Wide()
            .Padded(new Insets(10, 9, 14, 9))
            .Spaced(new Insets(0, 0, 0, 4));
        var bounce = Swell(tile, strength: 0.25f, seconds: 0.45f, vibrato: 6);
        // The sparks lie inside the tile, so they burst from the icon. This call also fills the
        // variable that the composite below needs.
        tile.Holding(Sparks(out var sparks));

        // The new level swells in its chip, as the stars fly and the number floats up.
        var pop = Swell(chip, strength: 0.45f, seconds: 0.5f, vibrato: 4);
        // The parts last 0.45, 0.5 and 0.6 seconds, so the stars finish last. The floating number
        // is not among them: it has its own animation and reaches the widget as FloatingNextLevel.
        var celebration = row.SceneObject.Add(new UIAnimationComposite { Animations = [bounce, pop, sparks] });
        return row.With(
            new UIUpgradeWidget
            {
                DefaultBackground = plain.SceneObject,
                QuestBackground = marked.SceneObject,
                UpgradeableIcon = icon,
                UpgradeableName = name,
                UpgradeDescription = description,
                UpgradeableLevel = level,
                UpgradeButton = button,
                FloatingNextLevel = floatingLevel,
                MaxUpgradeLabel = max.SceneObject,
                InactiveForeground = veil.SceneObject,
                UpgradeAnimation = celebration,
            }
        ).SceneObject;
    }

    /// <summary>
    /// The single strength fills the whole punch vector, so the widget swells without losing its
    /// proportions.
    /// </summary>
    private static UIAnimation Swell(Widget widget, float strength, float seconds, int vibrato) =>
        widget.SceneObject.Add(
            new UIPunchAnimation
            {
                Type = PunchType.Scale,
                Punch = new(strength),
                Duration = seconds,
                Vibrato = vibrato,
            }
        );

    private static Widget Sparks(out UIAnimation burst)
    {
        var sparks = new Widget[SparkCount];
        var flights = new UIAnimation[SparkCount];
        for (var i = 0; i < SparkCount; i++)
        {
            // Odd sparks turn half a step further, towards the next even one. With ten sparks a
            // step is 36 degrees, so sparks 0 to 3 point to 0, 54, 72 and 126 degrees, and the
            // ring looks uneven together with the shorter reach and smaller size of the odd ones.
            var angle = MathF.Tau * (i + 0.5f * (i % 2)) / SparkCount;
            var reach = SparkReach * (i % 2 == 0 ? 1 : 0.7f);
            var spark = Image(Icons.Star, i % 2 == 0 ? 22 : 16).Set(it => it.Opacity = 0);
            // A flight leaves its spark transparent and away from the centre, so each run first
            // puts it back and shows it, in no time at all. Without this step a second upgrade
            // would show nothing.
            var appear = Together(spark, Move(spark, Vector2.Zero, seconds: 0), Fade(spark, 1, seconds: 0));
            var fly = Together(
                spark,
                Move(spark, reach * new Vector2(MathF.Cos(angle), MathF.Sin(angle)), SparkSeconds, Ease.OutCubic),
                Fade(spark, 0, SparkSeconds)
            );
            flights[i] = spark.SceneObject.Add(new UIAnimationSequence { Animations = [new(appear), new(fly)] });
            sparks[i] = spark;
        }

        var box = Box(sparks).Pinned(Anchors.Centre);
        burst = box.SceneObject.Add(new UIAnimationComposite { Animations = flights });
        return box;
    }

    /// <summary>
    /// The word and the number are separate labels, so a new level only has to replace the number.
    /// The gap is a quarter of the text size and thus suits both the small chip and the large
    /// floating text.
    /// </summary>
    private static Widget Level(TextStyle style, out Label number) =>
        Row(style.Size / 4, Text("Upgrades/level", style), Value("1", style).As(out number));

    /// <summary>
    /// BuyButton runs before the argument of With is evaluated, so its three out variables are
    /// already filled when the view takes them.
    /// </summary>
    private static Widget UpgradeButton(out UIUpgradeButtonView view) =>
        BuyButton(out var currency, out var price, out var look)
            .Named("Upgrade")
            .With(
                view = new UIUpgradeButtonView
                {
                    PriceIcon = currency,
                    PriceText = price,
                    PriceLook = look,
                }
            );

    /// <summary>
    /// The box holds the place in the row and only the text inside it moves, so Vector2.Zero means
    /// the pinned spot wherever the box is put. The text starts transparent and stays so until its
    /// animation runs.
    /// </summary>
    private static Widget FloatingLevel(out UIUpgradeFloatingLevel view)
    {
        var text = Level(TextStyles.On(Tone.Green, 34), out var number).Set(it => it.Opacity = 0);
        var appear = Together(text, Move(text, Vector2.Zero, seconds: 0), Fade(text, 1, seconds: 0));
        var rise = Together(
            text,
            Move(text, new Vector2(0, FloatHeight), FloatSeconds, Ease.OutCubic),
            Fade(text, 0, FloatSeconds)
        );
        // The order matters: the reset must finish before the rise starts, as the last run left
        // the text 56 higher and transparent.
        var floating = text.SceneObject.Add(new UIAnimationSequence { Animations = [new(appear), new(rise)] });
        return Box(text)
            .Pinned(Anchors.Right, right: -230, up: -20)
            .With(view = new UIUpgradeFloatingLevel { LevelText = number, FloatAnimation = floating });
    }

    private static UIAnimation Together(Widget widget, params UIAnimation[] animations) =>
        widget.SceneObject.Add(new UIAnimationComposite { Animations = animations });

    /// <summary>
    /// The default ease is used only by the moves of zero seconds, where the curve makes no
    /// difference; the visible moves pass their own.
    /// </summary>
    private static UIAnimation Move(Widget widget, Vector2 to, float seconds, Ease ease = Ease.OutQuad) =>
        widget.SceneObject.Add(
            new UILocalMoveUIAnimation
            {
                TargetPosition = new(to, 0),
                Duration = seconds,
                Ease = ease,
            }
        );

    /// <summary>
    /// InCubic holds the opacity back at first: halfway through a fade from 1 to 0 it is still 1 -
    /// 0.5³ = 0.875, while an OutCubic move has already covered 0.875 of its way. The stars and the
    /// number are therefore still clear when they have nearly arrived.
    /// </summary>
    private static UIAnimation Fade(Widget widget, float opacity, float seconds) =>
        widget.SceneObject.Add(
            new UICanvasGroupFadeAnimation
            {
                TargetAlpha = opacity,
                Duration = seconds,
                Ease = Ease.InCubic,
            }
        );
}
