using Velmora.Battle.DungeonsFeature.Components;
using Velmora.Game.Common.View;

namespace Velmora.Battle.DungeonsFeature.View;

/// <summary>Gives the look of a dungeon's exit an entity. It must not share the exit's own provider.</summary>
public sealed class DungeonExitView : BaseView
{
    protected override void OnStart() => entityProvider.entity = QL.World.NewEntity().AddTag<DungeonExitTag>();
}
