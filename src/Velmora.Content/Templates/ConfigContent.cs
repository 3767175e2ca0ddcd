/*
 * Lists the configuration files and text tables to be read, and pairs each with the way to read
 * it. AddTo registers a factory, and the list is put together only when that factory runs.
 * Configurations go through ConfigFile.Of with the data type of their feature, while text tables
 * go through ReadTextsAsync, which also checks their content. A fault in a table comes out as a
 * JsonException from the awaited task, so whoever awaits the reading decides what happens next.
 */
using System.Text.Json;
using Platform.Localization;
using Velmora.Battle.EnemiesFeature;
using Velmora.Battle.EnemiesFeature.Configs;
using Velmora.Content.StandIns.Store;
using Velmora.Game.Advertising.Sources;
using Velmora.Game.Advertising.Sources.Configs;
using Velmora.Game.Analytic;
using Velmora.Game.Analytic.Configs;
using Velmora.Game.ChestsFeature;
using Velmora.Game.ChestsFeature.Configs;
using Velmora.Game.Equipment;
using Velmora.Game.Equipment.Configs;
using Velmora.Game.IAP;
using Velmora.Game.IAP.Configs;
using Velmora.Game.Player;
using Velmora.Game.Player.Configs;
using Velmora.Game.Player.Experience.Rewards;
using Velmora.Game.Player.Experience.Rewards.Configs;
using Velmora.Game.Player.Experience.Sphere;
using Velmora.Game.ServerTime;
using Velmora.MainMode.AutoInterstitial;
using Velmora.MainMode.AutoInterstitial.Data;
using Velmora.MainMode.Buildings;
using Velmora.MainMode.Buildings.Armory;
using Velmora.MainMode.Buildings.Armory.Configs;
using Velmora.MainMode.Buildings.CentralPier;
using Velmora.MainMode.Buildings.CentralPier.Configs;
using Velmora.MainMode.Buildings.Configs;
using Velmora.MainMode.Buildings.HeroHouse;
using Velmora.MainMode.Buildings.HeroHouse.Configs;
using Velmora.MainMode.Buildings.Market;
using Velmora.MainMode.Buildings.Market.Configs;
using Velmora.MainMode.Buildings.Production;
using Velmora.MainMode.Buildings.Production.Configs;
using Velmora.MainMode.Buildings.Recycling;
using Velmora.MainMode.Buildings.Recycling.Configs;
using Velmora.MainMode.Fishes;
using Velmora.MainMode.Fishes.Configs;
using Velmora.MainMode.IslandChunkFeature;
using Velmora.MainMode.IslandChunkFeature.Configs;
using Velmora.MainMode.NPC;
using Velmora.MainMode.NPC.Configs;
using Velmora.MainMode.ProductionFeature;
using Velmora.MainMode.ProductionFeature.Configs;
using Velmora.MainMode.Raft;
using Velmora.MainMode.Raft.Configs;
using Velmora.MainMode.ToolsFeature;
using Velmora.MainMode.ToolsFeature.Configs;
using Velmora.MainMode.TransfusionFeature;
using Velmora.MainMode.TransfusionFeature.Configs;
using Velmora.MainMode.TreasureFeature;
using Velmora.MainMode.TreasureFeature.Configs;
using Velmora.Utils.Configs;

namespace Velmora.Content.Templates;

/// <summary>The JSON and texts under "Resources" that the start reads and checks, each as its feature reads it.</summary>
internal static class ConfigContent
{
    /// <summary>
    /// Joined with a table's name to make its path, such as "Texts/Battle". The same path goes to
    /// the loader and to the Localizer.
    /// </summary>
    private const string TextsFolder = "Texts";

    // The terms of each feature.
    private static readonly string[] TextTables =
    [
        "Advertising",
        "Battle",
        "Buildings",
        "Equipment",
        "IAP",
        "Interface",
        "Inventory",
        "LevelUp",
        "Quests",
        "Saves",
        "Shop",
        "StandIns",
        "Tools",
        "Upgrades",
        "Valuables",
        "Workers",
    ];

    /// <summary>
    /// Files is called inside the factory, so registering neither builds the list nor reads a file.
    /// </summary>
    public static void AddTo(AssetCatalog catalog) => catalog.Add(ConfigFiles.Address, () => new ConfigFiles(Files()));

    /// <summary>
    /// Path and type belong together: each path is taken from the module or class that owns the
    /// file, and the type argument says what its JSON must turn into. A new configuration needs its
    /// own line here, and a new text table needs its name in TextTables, or this list will not
    /// cover it. ToolsModule has two entries, as the backpack and the tools have separate files.
    /// </summary>
    private static List<ConfigFile> Files() =>
        [
            ConfigFile.Of<AutoInterstitialConfigData>(AutoInterstitialModule.ConfigPath),
            ConfigFile.Of<RewardedAdvertisingSourceConfigsData>(RewardedAdvertisingSourceModule.ConfigPath),
            ConfigFile.Of<AnalyticKeys>(AnalyticModule.KeysPath),
            ConfigFile.Of<ArmoryConfig>(ArmoryModule.ConfigPath),
            ConfigFile.Of<BuildingsConfigData>(BuildingModule.ConfigPath),
            ConfigFile.Of<CentralPierConfigData>(CentralPierModule.ConfigPath),
            ConfigFile.Of<HeroHouseConfigData>(HeroHouseModule.ConfigPath),
            ConfigFile.Of<MarketConfigData>(MarketModule.ConfigPath),
            ConfigFile.Of<ProductionBuildingConfigsData>(ProductionBuildingModule.ConfigPath),
            ConfigFile.Of<RecyclingBuildingConfigsData>(RecyclingModule.ConfigPath),
            ConfigFile.Of<ChestsLootConfigData>(ChestsLootModule.ConfigPath),
            ConfigFile.Of<EnemiesAllConfigsData>(EnemiesModule.ConfigPath),
            ConfigFile.Of<BackpackConfigData>(ToolsModule.BackpackConfigPath),
            ConfigFile.Of<EquipmentConfig>(EquipmentModule.ConfigPath),
            ConfigFile.Of<ToolConfigsData>(ToolsModule.ToolConfigPath),
            ConfigFile.Of<ExperienceSphereConfigData>(ExperienceSphereModule.ConfigPath),
            ConfigFile.Of<FishesConfig>(FishesModule.ConfigPath),
            ConfigFile.Of<IslandChunkConfigAllData>(IslandChunkModule.ConfigPath),
            ConfigFile.Of<NpcWorkerConfigsData>(NpcModule.ConfigPath),
            ConfigFile.Of<LevelUpRewardsConfigData>(RewardsModule.ConfigPath),
            ConfigFile.Of<PlayerConfigData>(PlayerModule.ConfigPath),
            ConfigFile.Of<ProductionConfigData>(ProductionModule.ConfigPath),
            ConfigFile.Of<RaftConfigData>(RaftModule.ConfigPath),
            ConfigFile.Of<ServerSettings>(AServerCommand.SettingsPath),
            ConfigFile.Of<IAPProductConfigsData>(IAPModule.ConfigPath),
            ConfigFile.Of<List<StoreListing>>(StandInStore.ListingsPath),
            ConfigFile.Of<TransfusionGlobalConfig>(TransfusionModule.ConfigPath),
            ConfigFile.Of<TreasureConfigData>(TreasureModule.ConfigPath),
            .. TextTables.Select(table => new ConfigFile($"{TextsFolder}/{table}", ReadTextsAsync)),
        ];

    // A term without a text in one of the languages is as broken as the file, for a player of that language. So is a
    // term given twice: the texts stop taking the file's terms at the second.
    private static async Task ReadTextsAsync(string path)
    {
        // The outer key is the term and the inner key is the language, so one file carries all
        // translations of its terms.
        var terms = await SimpleConfigLoader.LoadConfigAsync<Dictionary<string, Dictionary<string, string>>>(path);
        // Stops at the first term with a gap, so a file with several gaps reports them one at a
        // time, as each is filled.
        foreach (var (term, texts) in terms)
        {
            // FirstOrDefault gives the first language with no entry, or null when there is none,
            // and the pattern matches only a language that was found. If the languages were "en"
            // and "de" and a term had only "en", the search would give "de" and the message would
            // name the term and "de". Only the key is looked for: the wording of a text is not
            // examined.
            if (Localizer.Languages.FirstOrDefault(language => !texts.ContainsKey(language)) is { } language)
                throw new JsonException($"The term '{term}' has no {language} text.");
        }

        // A dictionary holds a key once, so the loop above cannot tell that a term was given
        // twice. The Localizer is asked about the same path for that, and its own words become the
        // message. This comes last, so a missing language is reported before a fault of this kind.
        if (Localizer.FaultOf(path) is { } fault)
            throw new JsonException(fault);
    }
}
