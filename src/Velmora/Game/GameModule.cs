using Quorrel.DependencyInjection;
using Velmora.Game.Cameras;
using Velmora.Game.Common.Save;
using Velmora.Game.MovementFeature;
using Velmora.Game.PickupFeature;
using Velmora.Game.UI.Modal;
using Velmora.Game.ValuablesFeature;

namespace Velmora.Game;

/// <summary>The root of all that lasts for the whole game. The island mode and the dungeons come and go beneath it.</summary>
public sealed class GameModule : BaseModule
{
    protected override IReadOnlyList<Type> ComposedOf { get; } =
    [
        typeof(CameraModule),
        typeof(SaveModule),
        typeof(MovementModule),
        typeof(ValuablesModule),
        typeof(PickupModule),
        typeof(ModalModule),
    ];

    protected override async Task Setup()
    {
        Time.Scale = 1;
        await base.Setup();
    }
}
