/*
 * Hangs a health bar in the world over a fighter, as its child, so that it moves along. Over and
 * OverBoss differ in the widget they make, and Hang places and hides it and returns the component
 * that drives it.
 */
using Platform.UI;
using Platform.UI.Controls;
using Velmora.Battle.DamageFeature.View;
using Velmora.Content.Screens.Kit;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Templates.Battle;

/// <summary>The bars over fighters' heads. Each starts hidden.</summary>
internal static class HealthBars
{
    private const float AboveHead = 0.35f;

    private static readonly PanelStyle Track = new(Inks.Dark, PanelStyle.Round);

    public static UIHealthBar Over(SceneObject fighter, float height, Tone tone)
    {
        var meter = Meter(tone, height: 12, Track).Wide(62);
        return Hang(fighter, height, meter, meter);
    }

    public static UIHealthBar OverBoss(SceneObject fighter, float height, string nameTerm)
    {
        var meter = Meter(Tone.Red, height: 18, Track with { Edge = Tone.Amber.Bottom, Outline = 2 }).Wide(150);
        return Hang(fighter, height, Column(2, Text(nameTerm, TextStyles.Outlined(19)), meter), meter);
    }

    /// <summary>
    /// The plate is all that is shown and the meter is the part that fills: one widget for common
    /// fighters, but a column of name and meter for a boss. A fighter 2 high has its bar at 2.35.
    /// </summary>
    private static UIHealthBar Hang(SceneObject fighter, float height, Widget look, Slider meter) =>
        fighter
            .Add(InWorld(new(0, height + AboveHead, 0), look).Hidden().SceneObject)
            .Add(new UIHealthBar { Slider = meter, Plate = look });
}
