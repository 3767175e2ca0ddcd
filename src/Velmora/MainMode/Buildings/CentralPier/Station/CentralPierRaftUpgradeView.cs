using Velmora.Game.Common.View;
using Velmora.Game.UI.Prices;

namespace Velmora.MainMode.Buildings.CentralPier.Station;

/// <summary>Add it after the view that makes the station's entity, which it names.</summary>
public sealed class CentralPierRaftUpgradeView : BaseView
{
    public required UICraftView CraftView { get; init; }

    /// <summary>Where the price flies to.</summary>
    public required SceneObject TransfusionTarget { get; init; }

    protected override void AwakeInternal()
    {
        base.AwakeInternal();
        entityProvider.entity.SetCustomId(CentralPierRaftAPI.CentralPierRaftPartId);
    }
}
