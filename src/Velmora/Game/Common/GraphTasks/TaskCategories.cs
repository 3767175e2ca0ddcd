/*
 * Category paths shared by the graph tasks, so that related tasks carry the same string.
 */
namespace Velmora.Game.Common.GraphTasks;

internal static class TaskCategories
{
    public const string Ecs = "Velmora/Ecs";
    public const string AI = "Velmora/AI";
    public const string Enemies = "Velmora/Enemies";
    public const string Workers = "Velmora/NPC";
    public const string DirectMovement = "Movement/Direct";
}
