namespace Velmora.Game.Player;

public static class PlayerWorldExtensions
{
    extension(DataWorld world)
    {
        /// <summary>The hero's entity, which exists from the initialisation of <see cref="PlayerModule"/> on.</summary>
        public Entity Player => world.EntityByCustomId(PlayerAPI.PlayerEntityID);
    }
}
