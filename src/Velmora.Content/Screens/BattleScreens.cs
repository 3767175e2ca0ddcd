/*
 * Lays out the dialog shown on the hero's defeat and the banner for a fallen boss. Each method
 * builds its widgets first and then hands the parts that change to a view component, which drives
 * them. The banner's view also goes out to the caller, so that the HUD can refer to it.
 */
using Platform.Tweens;
using Platform.UI;
using Quorrel.Extensions.EntityFilter;
using Velmora.Battle.DungeonsFeature.View;
using Velmora.Content.Screens.Kit;
using Velmora.Content.Sounds;
using Velmora.Game.UI.Animations;
using Velmora.Game.UI.Hud.View;
using Velmora.Game.UI.Widgets;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Screens;

/// <summary>How a fight's end is told, either way.</summary>
internal static class BattleScreens
{
    /// <summary>
    /// Given to the shrinking step of the hiding sequence, not to the showing one.
    /// </summary>
    private const float BannerSeconds = 3.5f;

    public static Widget Defeat()
    {
        var dialog = Dialog(
            "Battle/defeat",
            width: 520,
            Ring(
                Tone.Red,
                out var fill,
                size: 136,
                Value("0", TextStyles.Heading with { Size = 58 }).As(out var seconds)
            ),
            Paragraph("Battle/defeat.warning"),
            AdvertButtons.Plain(out var revive, Text("Battle/revive", AdvertButtons.Caption))
        );
        // Leaves the dialog without its close button, so the revive button is the only one it
        // offers.
        dialog.Close.Hidden();

        var countdown = fill.SceneObject.Add(new UICircleProgressBar { FillImage = fill });
        return dialog.Hosting(
            new UIHeroDefeatScreen
            {
                SaveButton = revive,
                CircleProgressBar = countdown,
                TimerCounter = seconds,
            }
        );
    }

    /// <summary>A part of the HUD, hidden until a boss falls.</summary>
    public static Widget BossBanner(out BossDefeatHUDView view)
    {
        var banner = Column(
                10,
                Ribbon(Tone.Amber, 72, Text("Battle/bossDefeated", TextStyles.On(Tone.Amber, 40))),
                Text("Battle/exitOpen", TextStyles.Outlined(25))
            )
            .At(Anchors.Bottom, up: 130)
            .Hidden();
        // Starts at zero scale, so that the first showing has something to grow from.
        banner.SceneObject.SoundsOnShowing(GameSounds.QuestComplete).LocalScale = Vector3.Zero;

        // The order within the sequences matters: the banner is switched on before it grows, and
        // switched off only after it has shrunk, or the motion would not be seen.
        view = new BossDefeatHUDView
        {
            ShowSequence = InTurn(new(Switch(true)), new(Motions.Scaling(banner, Vector3.One, 0.4f, Ease.OutBack))),
            HideSequence = InTurn(
                new(Motions.Scaling(banner, Vector3.Zero, 0.25f, Ease.InBack), BannerSeconds),
                new(Switch(false))
            ),
        };
        return banner.With(view);

        UIAnimation Switch(bool isOn) => banner.SceneObject.Add(new UIObjectActivityAnimation { IsActive = isOn });

        // Puts the sequence on the banner itself, as Switch does with its steps.
        UIAnimation InTurn(params UIAnimationSequence.AnimationData[] steps) =>
            banner.SceneObject.Add(new UIAnimationSequence { Animations = steps });
    }
}
