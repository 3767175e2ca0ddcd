/*
 * Names axes as single bits, so they combine with |.
 */
namespace Platform.Physics;

[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    All = X | Y | Z,
}
