using Velmora.Battle.FightFeature.Components;
using Velmora.Game.Common.Components;
using Velmora.Game.Player.Components;
using Velmora.Game.Player.View;
using Velmora.MainMode.Raft.Components;

namespace Velmora.Game.Player.Systems;

internal static class PlayerQueries
{
    /// <summary>The hero, unless the raft or a dodge is carrying him.</summary>
    public static DataQuery SelectPlayerOnFoot(this DataWorld world) =>
        world.Select<PlayerComponent>().With<ViewComponent<PlayerView>>().Without<RaftTag>().Without<DodgeTag>();
}
