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
    private const float FloatSeconds = 0.8f;
    private const float FloatHeight = 46;

    private static readonly ObjectTemplate RowTemplate = new("UpgradeRow", UpgradeRow);

    /// <summary>A scrolling list for a dialog 714 wide. It is empty until its controller is initialised.</summary>
    public static ScrollList List(out UIUpgradeView view)
    {
        var list = Scrolling(Column(10));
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
            Row(10, Text("", TextStyles.Heading).As(out var name), Chip(Level(TextStyles.Chip, out var level))),
            Text("", TextStyles.Note).As(out var description)
        );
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
        var bounce = new UIPunchAnimation
        {
            Type = PunchType.Scale,
            Punch = new(0.25f),
            Duration = 0.45f,
            Vibrato = 6,
        };
        tile.With(bounce);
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
                UpgradeAnimation = bounce,
            }
        ).SceneObject;
    }

    private static Widget Level(TextStyle style, out Label number) =>
        Row(style.Size / 4, Text("Upgrades/level", style), Value("1", style).As(out number));

    private static Widget UpgradeButton(out UIUpgradeButtonView view) =>
        BuyButton(out var currency, out var price)
            .Named("Upgrade")
            .With(view = new UIUpgradeButtonView { PriceIcon = currency, PriceText = price });

    private static Widget FloatingLevel(out UIUpgradeFloatingLevel view)
    {
        var text = Level(TextStyles.On(Tone.Green, 28), out var number).Set(it => it.Opacity = 0);
        var appear = Together(text, Move(text, 0, seconds: 0), Fade(text, 1, seconds: 0));
        var rise = Together(text, Move(text, FloatHeight, FloatSeconds), Fade(text, 0, FloatSeconds));
        var floating = text.SceneObject.Add(new UIAnimationSequence { Animations = [new(appear), new(rise)] });
        return Box(text)
            .Pinned(Anchors.Right, right: -230, up: -20)
            .With(view = new UIUpgradeFloatingLevel { LevelText = number, FloatAnimation = floating });
    }

    private static UIAnimation Together(Widget widget, params UIAnimation[] animations) =>
        widget.SceneObject.Add(new UIAnimationComposite { Animations = animations });

    private static UIAnimation Move(Widget widget, float up, float seconds) =>
        widget.SceneObject.Add(new UILocalMoveUIAnimation { TargetPosition = new(0, up, 0), Duration = seconds });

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
