using Platform.Drawing;
using Platform.UI;
using Platform.UI.Controls;
using Velmora.Content.Sounds;
using Velmora.Game.UI.Widgets;

namespace Velmora.Content.Screens.Kit;

// What the player operates. A control that is not interactable turns grey by itself.
public static partial class Ui
{
    /// <summary>Makes anything a button.</summary>
    public static Button Clickable(params ReadOnlySpan<Widget> look) => New(new Button(), look).SoundsOnClick();

    /// <summary>A glossy button around a row. Its first child is the <see cref="Panel"/> of its face.</summary>
    public static Button Button(Tone tone, params ReadOnlySpan<Widget> content) =>
        Clickable(Plate(Plates.Candy(tone)).Stretched())
            .Holding(content)
            .InRow(6)
            .Padded(18, 0)
            .AtLeast(150)
            .Tall(56)
            .Spaced(new Insets(2, 2, 2, 6));

    public static Button Button(Tone tone, string term) => Button(tone, Text(term, TextStyles.On(tone))).Named(term);

    /// <summary>A green button with a price, which turns grey with a red price when the price cannot be paid.</summary>
    public static Button BuyButton(out Picture currency, out Label price, out UIPriceLook look)
    {
        var button = Button(
                Tone.Green,
                Image(null, 36).As(out currency),
                Value("0", TextStyles.On(Tone.Green)).As(out price)
            )
            .Named("Buy");
        look = button.SceneObject.Add(PriceLook(button, price, currency));
        return button;
    }

    /// <summary>The grey of a glossy button that is made with <see cref="Button(Tone, ReadOnlySpan{Widget})"/>.</summary>
    public static UIPriceLook PriceLook(Button button, Label price, Picture? currency = null) =>
        new()
        {
            Face = button.SceneObject.Children[0].Get<Panel>(),
            PayableFace = button.SceneObject.Children[0].Get<Panel>().Style,
            UnpayableFace = Plates.Candy(Tone.Grey),
            Price = price,
            PayablePrice = price.Style,
            UnpayablePrice = price.Style with { Color = Inks.Lack, Outline = null },
            Currency = currency,
        };

    public static Button RoundButton(Tone tone, Icon? icon, float size = 72) =>
        Clickable(Disc(tone, size, Image(icon, size * 0.68f)));

    public static Button RoundButton(Tone tone, Symbol symbol, float size = 48) =>
        Clickable(Disc(tone, size, Mark(symbol, size * 0.42f, tone)));

    /// <summary>The red cross, which Escape presses too.</summary>
    public static Button CloseButton() => RoundButton(Tone.Red, Signs.Cross, 60).Named("Close").OnEscape();

    /// <summary>Lets Escape press this button while its screen is on top.</summary>
    public static Button OnEscape(this Button button) => button.Set(it => it.ClosesScreen = true);

    /// <summary>A toggle that shows one of two looks, which it hands out as its <c>OnLook</c> and <c>OffLook</c>.</summary>
    public static Toggle Choice(ToggleGroup? group, Widget on, Widget off) =>
        New(new Toggle(group) { OnLook = on.SceneObject, OffLook = off.SceneObject }, off, on).SoundsOnClick();

    /// <summary>One of a row of tabs or filters, which share its width. The first of a group starts chosen.</summary>
    public static Toggle Tab(ToggleGroup group, string term, Tone? tone = null)
    {
        var chosen = tone ?? Tone.Blue;
        var on = Plate(Plates.Candy(chosen, 14), Text(term, TextStyles.On(chosen, 20)));
        var off = Plate(Plates.Candy(Tone.Sand, 14) with { Gloss = 0 }, Text(term, TextStyles.Body with { Size = 20 }));
        return Choice(group, on.Stretched().Padded(8, 0), off.Stretched().Padded(8, 0))
            .Named(term)
            .Sized(Length.Fill, 44)
            .Spaced(new Insets(2, 2, 2, 6))
            .Set(tab => tab.IsOn = group.Chosen is null);
    }

    public static Toggle Switch(bool isOn = true)
    {
        var on = Plate(Plates.Face(Tone.Green, PanelStyle.Round), Knob(36).At(Anchors.Right, -4, 1));
        var off = Plate(Plates.PaleTrack, Knob(36).At(Anchors.Left, 4, 1));
        return Choice(group: null, on.Stretched(), off.Stretched()).Sized(88, 46).Set(toggle => toggle.IsOn = isOn);
    }

    /// <summary>A box to tick, with its caption.</summary>
    public static Toggle Checkbox(string term)
    {
        var on = Plate(Plates.Face(Tone.Green, 11), Mark(Signs.Tick, 22, Tone.Green));
        var off = Plate(Plates.Card with { Radius = 11, Edge = Tone.Sand.Edge, Outline = 2, Lip = 0 });
        return Choice(group: null, on.Sized(36), off.Sized(36)).Holding(Text(term)).InRow(12).Named(term);
    }

    /// <summary>A value from 0 to 1 with a handle to drag.</summary>
    public static Slider Slider(Tone tone)
    {
        const float height = 34;
        var track = Bar(tone, out var fill, height: 18, Plates.PaleTrack).Spaced(new Insets(6, 0));
        var handle = Knob(height).Pinned(Anchors.Centre);
        return New(new Slider { Bar = fill, Handle = handle }, track, handle).Sized(Length.Fill, height);
    }

    /// <summary>A line for the player to type in.</summary>
    public static TextField Field(int maxLength)
    {
        var label = New(
                new Label
                {
                    Style = TextStyles.Heading,
                    ReadsTags = false,
                    Align = Anchors.Left,
                }
            )
            .Wide();
        var field = New(new TextField { Label = label, MaxLength = maxLength }, Plate(Plates.Well).Stretched(), label);
        return field.Sized(Length.Fill, 48).Padded(14, 0);
    }

    private static Panel Knob(float size) =>
        Plate(Plates.Pill with { Outline = 1, Lip = 2, ShadowSoftness = 5 }).Sized(size);
}
