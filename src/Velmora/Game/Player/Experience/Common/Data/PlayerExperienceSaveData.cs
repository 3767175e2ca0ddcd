/*
 * Holds the hero's saved experience, from which GetLevelAtExperience can derive his level.
 */
namespace Velmora.Game.Player.Experience.Common.Data;

public struct PlayerExperienceSaveData
{
    public int experience;
}
