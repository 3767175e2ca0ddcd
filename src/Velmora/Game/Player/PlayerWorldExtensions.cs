using Velmora.Game.Player.Components;

namespace Velmora.Game.Player;

public static class PlayerWorldExtensions
{
    extension(DataWorld world)
    {
        /// <summary>The hero's entity, which exists from the initialisation of <see cref="PlayerModule"/> on.</summary>
        public Entity Player => world.EntityByCustomId(PlayerAPI.PlayerEntityID);

        /// <summary>For code that may run without a hero, as a tear-down does when the game closes.</summary>
        public bool TryGetPlayer(out Entity player)
        {
            player = world.IsEntityExists(PlayerAPI.PlayerEntityID) ? world.Player : default;
            return player.With<PlayerComponent>();
        }
    }
}
