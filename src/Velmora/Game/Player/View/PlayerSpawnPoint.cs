namespace Velmora.Game.Player.View;

/// <summary>Marks where the hero appears on an island or in a dungeon.</summary>
public sealed class PlayerSpawnPoint : Behaviour
{
    public Vector3 Position => SceneObject.Position;
}
