/*
 * Builds the HUD's card for the current quest and the animator that makes it move. Build lays two
 * backgrounds in one body, in progress and completed, with only the first visible, then puts the
 * task and its price on them and passes the parts to QuestHudView. That view drives the motion
 * through two trigger names, which the controller ties to the clips here. The whole card is one
 * button, and the clips move only the body inside it.
 */
using Platform.Animation;
using Platform.Tweens;
using Platform.UI;
using Quorrel.Extensions.EntityFilter;
using Velmora.Content.Screens.Kit;
using Velmora.Content.Sounds;
using Velmora.Game.UI.Hud.View;
using Velmora.Game.UI.Prices;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Screens;

/// <summary>The live quest on the HUD. Clicked, it shows the way or, once it has turned gold, goes on.</summary>
internal static class QuestCard
{
    /// <summary>
    /// The clips find their target by this name, so the column in Build must carry it; with another
    /// name there they would have nothing to move.
    /// </summary>
    private const string Body = "Body";
    private const float TileSize = 58;

    /// <summary>
    /// Key times are shares of the clip's length: the overshoot to 1.05 comes at 0.55 * 0.35, about
    /// 0.19 seconds.
    /// </summary>
    private static readonly AnimationClip Arrive = AnimationClip
        .Once("Arrive", seconds: 0.35f)
        .Scale(Body, (0, 0.8f), (0.55f, 1.05f), (1, 1));

    /// <summary>
    /// Swells to 1.08 after 0.175 seconds and rocks from 1.5 to -1 about the last axis. It ends at
    /// scale 1 and no turn, so that the body is left in its resting pose.
    /// </summary>
    private static readonly AnimationClip Pulse = AnimationClip
        .Once("Pulse", seconds: 0.7f)
        .Scale(Body, (0, 1), (0.25f, 1.08f), (0.5f, 0.99f), (0.72f, 1.04f), (1, 1))
        .Turn(Body, (0, 0f), (0.25f, 0, 0, 1.5f), (0.6f, 0, 0, -1), (1, 0f));

    /// <summary>
    /// Without a fade a trigger starts its clip at once, so the short opening keys are not blended
    /// away.
    /// </summary>
    private static readonly AnimatorController Motion = new ControllerBuilder()
        .State("Rest")
        .OnTrigger(QuestHudView.ShineAnimatorParameter, Pulse, fade: 0)
        .OnTrigger(QuestHudView.IdleAnimatorParameter, Arrive, fade: 0)
        .Build();

    public static Widget Build(out QuestHudView view)
    {
        var text = Paragraph("", TextStyles.Body with { Size = 17 }).Aligned(Anchors.Left);
        var task = Row(
            10,
            Anchors.TopLeft,
            Tile(Tone.Sky, TileSize, Image(null, TileSize - 6).As(out var icon), Magnifier().As(out var search)),
            Column(5, Anchors.Left, text, Progress(out var progress)).Wide()
        );
        var body = Column(
                4,
                Ground(Plates.Raised(Tone.Cream), Tone.Amber, "Quests/title").As(out var inProgress),
                Ground(Gilded, Tone.Green, "Quests/done").Hidden().As(out var completed),
                task.Wide(),
                Price(out var price)
            )
            .Named(Body)
            .Wide()
            .Padded(new Insets(10, 14, 10, 8));
        // The space of 12 on top makes room for the ribbon, which is raised 15 at the card's upper
        // edge.
        var card = Clickable(body).Named("Quest").Wide().Spaced(new Insets(0, 12, 0, 0));
        return card.With(
            view = new QuestHudView
            {
                Button = card,
                InProgressBackground = inProgress.SceneObject,
                CompletedBackground = completed.SceneObject,
                SearchIcon = search.SceneObject,
                Icon = icon,
                Description = text,
                ProgressView = progress,
                Price = price,
                Animator = card.SceneObject.Add(new Animator(Motion)),
                CompletedSound = GameSounds.QuestComplete,
                ShineInterval = 1.4f,
            }
        );
    }

    /// <summary>
    /// Starts from the raised amber plate and replaces only the colours and shadow named here, so
    /// the rest follows changes to Plates.Raised.
    /// </summary>
    private static PanelStyle Gilded =>
        Plates.Raised(Tone.Amber) with
        {
            Top = Plates.MarkedCard.Top,
            Bottom = Tone.Amber.Top,
            Shadow = Tone.Amber.Top,
            ShadowSoftness = 22,
        };

    /// <summary>
    /// Stretched, so that a ground fills the body behind the task instead of taking a place in the
    /// column. The ribbon belongs to the ground, so caption and colour change together when the
    /// view swaps grounds.
    /// </summary>
    private static Panel Ground(PanelStyle style, Tone tone, string captionTerm) =>
        Plate(
                style,
                Ribbon(tone, 24, Text(captionTerm, TextStyles.On(tone, 14)))
                    .At(Anchors.TopRight, right: -8, up: 15)
                    .Set(ribbon => ribbon.Floats = true)
            )
            .Stretched();

    private static Panel Magnifier() =>
        Disc(Tone.Blue, 28, Mark(Signs.Search, 13, Color.White)).Pinned(Anchors.BottomRight, right: -5, up: 5);

    private static Panel Progress(out QuestProgressView view) =>
        Bar(Tone.Green, out var fill, out var caption, height: 22)
            .With(view = new QuestProgressView { FillSprite = fill, ProgressValue = caption });

    /// <summary>
    /// Uses the bare price row, not the bubble, because the card already has a plate. The row's
    /// pool starts with three hidden lines.
    /// </summary>
    private static Widget Price(out PriceWorldUI view) =>
        PricePanels.PriceLines(out var lines).With(view = new PriceWorldUI { WidgetsPool = lines });
}
