using Platform.Physics;

namespace Velmora.Content;

/// <summary>The physics layers, and which of them meet.</summary>
public static class Layers
{
    /// <summary>Things that take no part in physics.</summary>
    public const int Default = 0;

    /// <summary>Walkable land and dungeon floors, and nothing else.</summary>
    public const int Ground = 1;

    /// <summary>Trees, rocks, buildings and dungeon walls.</summary>
    public const int Obstacle = 2;

    /// <summary>What stops the raft without being a shore: sea stacks, piers and the edge of the world.</summary>
    public const int SeaWall = 3;

    /// <summary>Volumes that notice who enters them.</summary>
    public const int Trigger = 4;

    public const int Hero = 5;
    public const int Raft = 6;
    public const int Worker = 7;
    public const int Enemy = 8;
    public const int HeroShot = 9;
    public const int EnemyShot = 10;

    public static void SetUpMatrix()
    {
        for (var layer = 0; layer < LayerMask.LayerCount; layer++)
            LayerMatrix.MeetOnly(layer, default);

        Meet(Hero, Ground, Obstacle, Trigger, Enemy);
        Meet(Raft, Ground, SeaWall, Trigger);
        Meet(Worker, Trigger);
        Meet(HeroShot, Obstacle, Enemy);
        Meet(EnemyShot, Obstacle, Hero);
    }

    private static void Meet(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
            LayerMatrix.SetMeet(layer, other, meet: true);
    }
}
