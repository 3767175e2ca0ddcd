/*
 * Scales the room along with the model: radius 2 at 0.8 takes 1.6.
 */
namespace Velmora.Content.Islands.Layout;

public sealed record DecorSpot(Decor Decor, float X, float Z, float Scale) : Spot(X, Z)
{
    public override float Radius => Decor.Radius * Scale;
}
