using Velmora.Battle.FightFeature.Components;
using Velmora.Game.MovementFeature.Components;
using Velmora.Game.Player.Components;
using Velmora.Game.Player.Data;

namespace Velmora.Game.MovementFeature;

public static class MovementUtils
{
    /// <summary>The hero moves while he is steered, even against a wall; anyone else while they have speed.</summary>
    public static bool IsEntityMoving(Entity entity)
    {
        if (entity.With<DodgeTag>())
            return true;

        if (entity.With<PlayerComponent>())
            return entity.World.IsOneDataExists<PlayerInputData>()
                && entity.World.OneData<PlayerInputData>().IsSteering;

        return entity.Where<AnimatedWalker>(static walker => walker.speedProvider.CurrentSpeed != 0);
    }
}
