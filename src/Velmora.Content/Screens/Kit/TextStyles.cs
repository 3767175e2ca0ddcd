using Platform.UI.Text;
using Velmora.Content.Models.Items;

namespace Velmora.Content.Screens.Kit;

/// <summary>The game's kinds of text. In all of them <c>&lt;icon wood&gt;</c> shows the valuable of that id.</summary>
public static class TextStyles
{
    public static readonly TextStyle Body = new(Typeface.Load("Resources/Fonts/Nunito-ExtraBold.ttf"), 21, Inks.Brown)
    {
        Icons = ValuableLooks.All.ToDictionary(look => look.Id, look => look.Icon),
    };

    public static readonly TextStyle Heading = Body with { Size = 25 };
    public static readonly TextStyle Note = Body with { Size = 18, Color = Inks.SoftBrown };
    public static readonly TextStyle Chip = Body with { Size = 16, Color = Inks.Link };

    /// <summary>White with a dark rim, for text over the world or a bar.</summary>
    public static TextStyle Outlined(float size) => Body with { Size = size, Color = Color.White, Outline = Inks.Dark };

    /// <summary>White with a rim that matches the button or ribbon it stands on.</summary>
    public static TextStyle On(Tone tone, float size = 25) => Outlined(size) with { Outline = tone.Edge };
}
