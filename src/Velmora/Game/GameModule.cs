/*
 * Composes the modules that last for the whole game and brings them up in two stages. Setup
 * prepares the modules, loads the biome save and waits for the store. OnActivate then reports the
 * entry into the game and starts measuring playtime.
 */
using Velmora.Game.Advertising;
using Velmora.Game.Advertising.Sources;
using Velmora.Game.Analytic;
using Velmora.Game.Cameras;
using Velmora.Game.Common.Save;
using Velmora.Game.Equipment;
using Velmora.Game.IAP;
using Velmora.Game.IAP.Purchasing;
using Velmora.Game.MovementFeature;
using Velmora.Game.PickupFeature;
using Velmora.Game.UI.Modal;
using Velmora.Game.ValuablesFeature;
using Velmora.MainMode.Biomes.Service;

namespace Velmora.Game;

/// <summary>The root of all that lasts for the whole game. The island mode and the dungeons come and go beneath it.</summary>
public sealed class GameModule : BaseModule
{
    protected override IReadOnlyList<Type> ComposedOf { get; } =
    [
        typeof(CameraModule),
        typeof(SaveModule),
        typeof(EquipmentModule),
        typeof(MovementModule),
        typeof(ValuablesModule),
        typeof(PickupModule),
        typeof(AdvertisingModule),
        typeof(RewardedAdvertisingSourceModule),
        typeof(AnalyticModule),
        typeof(IAPModule),
        typeof(ModalModule),
    ];

    protected override async Task Setup()
    {
        // The time scale is global, so a pause or slow motion left over from before would
        // otherwise carry into the new game.
        Time.Scale = 1;
        await base.Setup();
        // Stays after the base setup, because Require needs the service to be there already.
        Require<BiomeSaveService>().LoadSaveData();

        // The islands show the store's prices from their first frame.
        await world.GetAPI<PurchasingAPI, PurchasingModule>().WaitForStoreAsync();
    }

    protected override void OnActivate()
    {
        // The base activation runs before the analytics are used.
        base.OnActivate();
        var analytics = world.GetAPI<AnalyticAPI, AnalyticModule>();
        analytics.CreateEvent().AddCurrentQuest().Send("EnterGame");
        // The first step of the quest funnel, sent here because the loading screen comes before
        // any quest.
        analytics.CreateEvent().SendQuestFunnel(1, "pre_game", 1, "loading_screen");
        AnalyticPlaytimeHelper.StartPlaytimeRoutine();
    }
}
