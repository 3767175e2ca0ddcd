/*
 * Supplies the countdown of BaseTimeSystem with the remaining time of each SaveRequest. When one
 * ends, its entity goes to SaveService.SendUpTo, which marks how far to write.
 */
using Velmora.Game.Common.Timers;

namespace Velmora.Game.Common.Save;

/// <summary>Counts each batch of saves down and has it written.</summary>
[EcsSystem(typeof(GameModule))]
public sealed class SavePushSystem : BaseTimeSystem<SaveRequest>
{
    private SaveService _saveService = null!;

    protected override float GetRemain(SaveRequest component) => component.remainTime;

    protected override void DecreaseTime(float elapsed, ref SaveRequest component) => component.remainTime -= elapsed;

    protected override void OnEnd(Entity entity) => _saveService.SendUpTo(entity);
}
