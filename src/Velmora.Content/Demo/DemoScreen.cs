using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Layouts;
using Platform.UI.Text;
using Velmora.Content.Models;

namespace Velmora.Content.Demo;

/// <summary>A button in the corner, and the dialog it opens.</summary>
internal static class DemoScreen
{
    public static SceneObject Build()
    {
        var text = new TextStyle(Typeface.Load("Resources/Fonts/Nunito-ExtraBold.ttf"), 30, Color.Hex(0x5E3F35));
        var plate = new PanelStyle(Color.Hex(0xFFFDF5), Color.Hex(0xFFF0D2), Radius: 28)
        {
            Edge = Color.Hex(0xD9B98A),
            Lip = 6,
        };
        var (open, close) = (new Button(), new Button { ClosesScreen = true });
        var dialog = new SceneObject("Dialog")
        {
            new Panel
            {
                Style = plate,
                Anchor = Anchors.Centre,
                Padding = 36,
                Layout = Layout.Column(16),
            },
            close,
            new SceneObject("Picture")
            {
                new Picture
                {
                    Icon = Icons.Shop,
                    Width = 160,
                    Height = 160,
                },
            },
            new SceneObject("Text")
            {
                new Label { Style = text, Text = "Welcome to Velmora!\nДобро пожаловать!" },
            },
        };
        dialog.IsActive = false;
        open.Clicked += () => dialog.IsActive = true;
        close.Clicked += () => dialog.IsActive = false;
        return new SceneObject("Screen")
        {
            new ScreenLayer(),
            new SceneObject("Open")
            {
                new Panel
                {
                    Style = plate,
                    Anchor = Anchors.BottomRight,
                    Margin = 24,
                    Padding = 10,
                },
                open,
                new SceneObject("Picture")
                {
                    new Picture
                    {
                        Icon = Icons.Shop,
                        Width = 64,
                        Height = 64,
                    },
                },
            },
            dialog,
        };
    }
}
