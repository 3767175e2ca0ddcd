/*
 * Checks how labels break, shrink, colour and translate their text, and that loading a file that
 * is no font fails with its name. Expected sizes are worked out from the fixed digit width at the
 * shared style's size of 20. Line counts and texts are read straight after a change, without a
 * step, while the shrunken size and the painted output are read after one.
 */
using Platform.Drawing;
using Platform.Localization;
using Platform.UI;
using Platform.UI.Layouts;
using Platform.UI.Text;

namespace Platform.Tests.UI;

/// <summary>
/// At 60 units wide a line holds five digits: six break inside the word, "12 34 56 78 9" pairs up
/// into three lines, an empty line between two breaks counts, and tags take no room.
/// </summary>
public sealed class LabelTests : InterfaceTest
{
    // Every digit of the font is 0.6 em wide, so 12 units here.
    [Theory]
    [InlineData("", 0)]
    [InlineData("12345", 1)]
    [InlineData("123456", 2)]
    [InlineData("12345 12345", 2)]
    [InlineData("12 34 56 78 9", 3)]
    [InlineData("1\n\n2", 3)]
    [InlineData("<color #FF0000>12345</color>", 1)]
    public void ALabelKnowsItsLinesAtOnce(string text, int lines) =>
        Assert.Equal(
            lines,
            Show(
                new Label
                {
                    Style = Style,
                    Width = 60,
                    Wraps = true,
                    Text = text,
                }
            ).LineCount
        );

    [Fact]
    public void WrappingFollowsTheFontSizeAndGrowsTheParent()
    {
        var label = Make(
            new Label
            {
                Style = Style,
                Wraps = true,
                Text = "1234 1234 1234",
            }
        );
        var column = Show(new Widget { Width = 60, Layout = Layout.Column() }, label);
        // Each word is 48 wide, so two do not fit in 60 and three words take three lines; a label
        // of one line gives the height to compare with.
        Assert.Equal(3 * Show(new Label { Style = Style, Text = "1" }).Size.Y, column.Size.Y, 0.01f);

        // At half the size two words take 48 and a space, which fits, so two lines are left.
        label.FontSize = 10;

        Assert.Equal(2, label.LineCount);
    }

    [Fact]
    public void ALongTextInARowShrinksInsteadOfSpilling()
    {
        var label = Make(new Label { Style = Style, Text = "1234567890" });
        Show(new Widget { Width = 130, Layout = Layout.Row() }, Block(40, 40), label);
        Game.Step();

        // The block leaves 130 - 40 = 90 for ten digits that need 120, and 20 * 90 / 120 = 15 is
        // the largest size that fits.
        Assert.InRange(label.ShownSize, 14.5f, 15);
    }

    [Fact]
    public void TagsColourTextAndInsertIcons()
    {
        var coin = new Icon(() => throw new InvalidOperationException("Nothing needs the model without a window."));
        var style = Style with { Icons = new Dictionary<string, Icon> { ["coin"] = coin } };
        Show(new Label { Style = style, Text = "<color #FF0000>3</color>/Ж<icon coin><b><icon x>😀" });
        Game.Step();

        var canvas = new RecordingCanvas();

        // Only known tags vanish: "<b>" and an icon missing from the style stay as written, and
        // the emoji, two chars in UTF-16, comes out as a single "?".
        Assert.Equal("3/Ж<b><icon x>?", canvas.Text);
        Assert.Equal([new(1, 0, 0), Color.White], canvas.Characters.Take(2).Select(drawn => drawn.Color));
        Assert.Equal([coin], canvas.Icons);
    }

    [Fact]
    public void ALocalizedLabelFollowsItsParametersAndTheLanguageEvenWhileHidden()
    {
        Localizer.AddTexts("test", """{ "chop": { "English": "Chop {count}", "Russian": "Руби {count}" } }""");
        var label = Show(new LocalizedLabel { Style = Style, Term = "chop" });
        var neverShown = Make(new LocalizedLabel { Style = Style, Term = "chop" });
        Assert.Equal("Chop ", label.Text);

        label.Parameters.Set("count", "5");
        Assert.Equal("Chop 5", label.Text);

        label.SceneObject.IsActive = false;
        Localizer.Language = Localizer.Russian;
        // Spawned for the first time after the language has changed; its count is still empty,
        // because parameters belong to one label.
        neverShown.SceneObject.Spawn(Layer.SceneObject);
        Assert.Equal(("Руби 5", "Руби "), (label.Text, neverShown.Text));
    }

    [Fact]
    public void AFileThatIsNoFontIsNamed() =>
        Assert.Contains(
            "Platform.dll",
            Assert.Throws<InvalidDataException>(() => Typeface.Load("Platform.dll")).Message
        );
}
