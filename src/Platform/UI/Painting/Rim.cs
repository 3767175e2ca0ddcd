namespace Platform.UI.Painting;

/// <summary>The outline of letters and signs, in ems: a thicker copy behind them, set a little lower like a lip.</summary>
internal static class Rim
{
    public const float Spread = 0.095f;

    public static readonly Vector2 Shift = new(0, -0.035f);
}
