/*
 * Sets a visual's opacity by replacing only its color's alpha.
 */
using Platform.UI;

namespace Velmora.Utils.Extensions;

public static class UIExtensions
{
    public static void SetAlpha(this Visual graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);
}
