/*
 * Chooses whether UIPunchAnimation jolts its target's position, rotation or scale.
 */
namespace Velmora.Game.UI.Animations;

public enum PunchType : byte
{
    Position,
    Rotation,
    Scale,
}
