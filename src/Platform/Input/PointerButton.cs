/*
 * The values index the mouse's controls, so keep them gapless from zero.
 */
namespace Platform.Input;

public enum PointerButton
{
    Left,
    Right,
    Middle,
}
