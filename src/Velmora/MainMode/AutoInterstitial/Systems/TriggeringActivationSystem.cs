/*
 * Takes the frame's time off the cooldown record in each run, and swaps the record for an active
 * triggering module once the time is used up.
 */
using Velmora.MainMode.AutoInterstitial.Data;
using Velmora.MainMode.AutoInterstitial.Triggering;

namespace Velmora.MainMode.AutoInterstitial.Systems;

/// <summary>Counts the cooldown down in real time, and arms the triggers at its end.</summary>
[EcsSystem(typeof(AutoInterstitialModule))]
public sealed class TriggeringActivationSystem : IRunSystem
{
    private DataWorld _world = null!;

    public void Run()
    {
        if (
            _world.OneData<AutoInterstitialData>().isDisabled
            || !_world.IsOneDataExists<AutoInterstitialCooldownData>()
            || _world.IsModuleActive<AutoInterstitialTriggeringModule>()
        )
            return;

        ref var cooldown = ref _world.OneData<AutoInterstitialCooldownData>();
        // Unscaled time keeps counting while the time scale is 0.
        cooldown.remainTime -= Time.UnscaledDelta;
        if (cooldown.remainTime > 0)
            return;

        _world.ActivateModule<AutoInterstitialTriggeringModule>();
        // If the spent record stayed, the next run after the triggers are stopped would arm them
        // again at once.
        _world.RemoveOneData<AutoInterstitialCooldownData>();
    }
}
