using Velmora.Battle;
using Velmora.Battle.AltarsFeature;
using Velmora.Battle.DamageFeature;
using Velmora.Battle.DungeonsFeature;
using Velmora.Battle.EnemiesFeature;
using Velmora.Battle.FightFeature;
using Velmora.Battle.Projectiles;
using Velmora.Game;
using Velmora.Game.Advertising;
using Velmora.Game.Advertising.Consent;
using Velmora.Game.Advertising.Interstitial;
using Velmora.Game.Advertising.Rewarded;
using Velmora.Game.Advertising.Sources;
using Velmora.Game.Analytic;
using Velmora.Game.Audio;
using Velmora.Game.Cameras;
using Velmora.Game.ChestsFeature;
using Velmora.Game.Common.LoadScreen;
using Velmora.Game.Common.Pull;
using Velmora.Game.Common.Save;
using Velmora.Game.Common.Spin;
using Velmora.Game.Common.Timers;
using Velmora.Game.DaysCounter;
using Velmora.Game.Equipment;
using Velmora.Game.Equipment.Drops;
using Velmora.Game.Equipment.Materials;
using Velmora.Game.Equipment.Screen;
using Velmora.Game.IAP;
using Velmora.Game.IAP.Payout;
using Velmora.Game.IAP.Purchasing;
using Velmora.Game.InteractionFeature;
using Velmora.Game.InventoryFeature;
using Velmora.Game.LootFeature;
using Velmora.Game.MovementFeature;
using Velmora.Game.PickupFeature;
using Velmora.Game.Player;
using Velmora.Game.Player.Experience;
using Velmora.Game.Player.Experience.LevelUpScreen;
using Velmora.Game.Player.Experience.Rewards;
using Velmora.Game.Player.Experience.Sphere;
using Velmora.Game.ServerTime;
using Velmora.Game.Shop;
using Velmora.Game.Shop.Offers;
using Velmora.Game.UI.GameSettings;
using Velmora.Game.UI.Modal;
using Velmora.Game.UI.WorldToScreen;
using Velmora.Game.ValuablesFeature;
using Velmora.MainMode;
using Velmora.MainMode.AdvertisingCart;
using Velmora.MainMode.AutoInterstitial;
using Velmora.MainMode.AutoInterstitial.Triggering;
using Velmora.MainMode.Buildings;
using Velmora.MainMode.Buildings.Armory;
using Velmora.MainMode.Buildings.CentralPier;
using Velmora.MainMode.Buildings.CentralPier.Station;
using Velmora.MainMode.Buildings.CentralPier.UI;
using Velmora.MainMode.Buildings.Forge;
using Velmora.MainMode.Buildings.HeroHouse;
using Velmora.MainMode.Buildings.HeroHouse.UI;
using Velmora.MainMode.Buildings.Market;
using Velmora.MainMode.Buildings.Production;
using Velmora.MainMode.Buildings.Recycling;
using Velmora.MainMode.Fishes;
using Velmora.MainMode.IslandChunkFeature;
using Velmora.MainMode.MapPointers;
using Velmora.MainMode.NPC;
using Velmora.MainMode.PointingFeature;
using Velmora.MainMode.ProductionFeature;
using Velmora.MainMode.Quests;
using Velmora.MainMode.Raft;
using Velmora.MainMode.Raft.Fishing;
using Velmora.MainMode.StartCutScene;
using Velmora.MainMode.ToolsFeature;
using Velmora.MainMode.ToolsFeature.Systems;
using Velmora.MainMode.TransfusionFeature;
using Velmora.MainMode.TreasureFeature;
using Velmora.MainMode.UpgradeablesFeature;
using Velmora.Startup;

// Passes, events and the set-up of siblings follow this order: server time, for one, must precede the day counter.
[assembly: ModuleOrder(
    typeof(LoadGameModule),
    typeof(MainModeModule),
    typeof(UpgradeablesModule),
    typeof(TreasureModule),
    typeof(TransfusionModule),
    typeof(ToolsModule),
    typeof(StartCutSceneModule),
    typeof(RaftModule),
    typeof(FishingModule),
    typeof(QuestModule),
    typeof(ProductionModule),
    typeof(PointingModule),
    typeof(NpcModule),
    typeof(MapPointersModule),
    typeof(IslandChunkModule),
    typeof(FishesModule),
    typeof(BuildingModule),
    typeof(RecyclingModule),
    typeof(ProductionBuildingModule),
    typeof(PierModule),
    typeof(MarketModule),
    typeof(HeroHouseUIModule),
    typeof(HeroHouseModule),
    typeof(ForgeModule),
    typeof(CentralPierModule),
    typeof(CentralPierUIModule),
    typeof(CentralPierRaftModule),
    typeof(ArmoryModule),
    typeof(AutoInterstitialModule),
    typeof(AdvertisingCartModule),
    typeof(AutoInterstitialTriggeringModule),
    typeof(GameModule),
    typeof(GlobalGameModule),
    typeof(ValuablesModule),
    typeof(WorldToScreenModule),
    typeof(ToastModule),
    typeof(DialogModule),
    typeof(ModalModule),
    typeof(ServerTimeModule),
    typeof(PlayerModule),
    typeof(ExperienceModule),
    typeof(ExperienceSphereModule),
    typeof(RewardsModule),
    typeof(LevelUpScreenModule),
    typeof(PickupModule),
    typeof(MovementModule),
    typeof(ChestsLootModule),
    typeof(LootModule),
    typeof(InventoryModule),
    typeof(InteractionModule),
    typeof(GameSettingsModule),
    typeof(EquipmentModule),
    typeof(EquipmentMaterialsModule),
    typeof(EquipmentScreenModule),
    typeof(EquipmentDropModule),
    typeof(DaysCounterModule),
    typeof(SaveModule),
    typeof(LoadScreenModule),
    typeof(CameraModule),
    typeof(AudioModule),
    typeof(AnalyticModule),
    typeof(RollingRetetionModule),
    typeof(RewardedModule),
    typeof(InterstitialModule),
    typeof(ConcentModule),
    typeof(AdvertisingModule),
    typeof(RewardedAdvertisingSourceModule),
    typeof(IAPModule),
    typeof(PurchasingModule),
    typeof(PayoutModule),
    typeof(ShopModule),
    typeof(NoAdsOfferModule),
    typeof(BattleModule),
    typeof(ProjectileModule),
    typeof(FightModule),
    typeof(EnemiesModule),
    typeof(DungeonModule),
    typeof(DamageModule),
    typeof(AltarsModule)
)]

// Timers come before the delayed actions that wait for them, so an action runs in the frame in which it falls due.
[assembly: GlobalSystemOrder(
    typeof(BackpackCreateSystem),
    typeof(MiningToolCreateSystem),
    typeof(TimerSystem),
    typeof(TimerTickSystem),
    typeof(SpinSystem),
    typeof(PullSystem),
    typeof(DelayedSystem),
    typeof(CoroutineSystem)
)]
