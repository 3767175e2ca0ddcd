using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Equipment;

internal static class Draping
{
    private const int Folds = 10;
    private const float Behind = 270;

    /// <summary>Turns a profile, listed bottom to top, through an arc about -z. The sheet shows from both sides.</summary>
    /// <param name="pleat">The depth of its folds, as a share of the radius.</param>
    public static void Drape(
        this Shape shape,
        (float Radius, float Y)[] profile,
        float degrees,
        Paint paint,
        float pleat = 0
    )
    {
        var gradient = (profile[0].Y, profile[^1].Y);
        for (var row = 1; row < profile.Length; row++)
        {
            for (var fold = 0; fold < Folds; fold++)
            {
                BothFaces(Point(row - 1, fold), Point(row, fold), Point(row, fold + 1));
                BothFaces(Point(row - 1, fold), Point(row, fold + 1), Point(row - 1, fold + 1));
            }
        }

        Vector3 Point(int row, int fold) =>
            Polar(
                Behind + degrees * ((float)fold / Folds - 0.5f),
                profile[row].Radius * (1 + fold % 2 * pleat),
                profile[row].Y
            );

        void BothFaces(Vector3 a, Vector3 b, Vector3 c)
        {
            shape.Triangle(a, b, c, paint, gradient);
            shape.Triangle(a, c, b, paint, gradient);
        }
    }
}
