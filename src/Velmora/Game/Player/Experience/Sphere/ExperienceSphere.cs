/*
 * Holds the experience that a sphere entity grants when it is collected.
 */
namespace Velmora.Game.Player.Experience.Sphere;

public struct ExperienceSphere
{
    public int experience;
}
