using Platform.Drawing;
using Platform.UI;
using Platform.UI.Controls;
using Velmora.Content.Screens.Kit;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.StandIns;

/// <summary>What the stand-ins' screens have in common.</summary>
internal static class StandInKit
{
    private const float Width = 660;

    /// <summary>A dialog without a cross, which opens by saying what it stands in for.</summary>
    public static Dialog Page(string titleTerm, string noticeTerm, params ReadOnlySpan<Widget> content)
    {
        var dialog = Dialog(titleTerm, Width, [Chip(Text(noticeTerm, TextStyles.Chip)).Tall(28), .. content]);
        dialog.Close.Hidden();
        return dialog;
    }

    /// <summary>Replaces the usual darkening of what lies behind.</summary>
    public static Dialog Over(this Dialog dialog, PanelStyle backdrop)
    {
        ((Panel)dialog.Root).Style = backdrop;
        return dialog;
    }

    public static Panel Illustrated(Tone tone, Icon icon, Widget text) =>
        Card(Tile(tone, 124, Image(icon, 108)), text.Wide());

    public static Button Answer(string name, Tone tone, string term, Action give) =>
        Button(tone, term).Named(name).AtLeast(220).Set(button => button.Clicked += give);
}
