/*
 * Brings up the advert provider and activates the interstitial and rewarded modules when it
 * reports success. PreInit subscribes to the provider's outcome events before Init makes the first
 * call, so an outcome raised during that call is not missed. Each failure either schedules another
 * call or gives up, going by the retry count kept in the world's AdvertisingData.
 */
using Platform.Storage;
using Platform.Vendors;
using Velmora.Game.Advertising.Data;
using Velmora.Game.Advertising.Interstitial;
using Velmora.Game.Advertising.Rewarded;
using Velmora.Game.Advertising.Settings;
using Velmora.Game.Common.Timers;
using static System.FormattableString;

namespace Velmora.Game.Advertising.Systems;

/// <summary>Starts the advert provider, with a few retries, and switches the adverts on once it is up.</summary>
[EcsSystem(typeof(AdvertisingModule))]
public sealed class AdvertisingInitSystem : IPreInitSystem, IInitSystem, IDestroySystem
{
    private DataWorld _world = null!;
    private AdvertisingSettings _settings = null!;

    public void PreInit()
    {
        Providers.Adverts.Initialized += OnInitialized;
        Providers.Adverts.InitializationFailed += OnInitializationFailed;
    }

    public void Init() => InitMediation();

    public void Destroy()
    {
        // The provider's events would otherwise go on holding and calling this system after it is
        // destroyed.
        Providers.Adverts.Initialized -= OnInitialized;
        Providers.Adverts.InitializationFailed -= OnInitializationFailed;
        _world.RemoveOneData<AdvertisingData>();
    }

    private void InitMediation() =>
        Providers.Adverts.Initialize(_settings.AppKey, DeviceIdentifier.Value, _settings.AdFormats);

    private void OnInitialized()
    {
        _world.ActivateModule<InterstitialModule>();
        _world.ActivateModule<RewardedModule>();
        Log.Info("[Advertising] The advert provider initialized successfully");
    }

    private void OnInitializationFailed(VendorError error)
    {
        // Taken by reference, so the increment below is written to the world's data and not to a
        // copy.
        ref var retries = ref _world.OneData<AdvertisingData>().initRetryAttempt;
        Log.Warning(
            $"[Advertising] [ATTEMPT {retries + 1}/{_settings.InitRetryAttemptsCount}] The advert provider cannot initialize due to '{error}'"
        );
        // The first call is not counted as a retry: with a limit of 3, calls fail at counts 0, 1
        // and 2 and are repeated, and the fourth failure, at 3, ends it.
        if (retries >= _settings.InitRetryAttemptsCount)
        {
            Log.Error("[Advertising] Initialization failed");
            return;
        }

        Log.Info(Invariant($"[Advertising] Retrying initialization after '{_settings.InitRetryInterval} seconds'"));
        retries++;
        // The wait runs on when game time is slowed or stopped. Destroy removes AdvertisingData,
        // which makes the condition false and cancels a retry still waiting.
        DelayedFactory
            .After(_settings.InitRetryInterval)
            .IgnoreTimeScale()
            .If(_world.IsOneDataExists<AdvertisingData>)
            .Do(InitMediation);
    }
}
