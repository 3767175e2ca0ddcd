/*
 * Assembles what a host needs to start the game: a filled asset catalog, the first scene, the
 * hooks around it and the vendor factory. CreateOptions fills a new catalog at each call, while
 * the hooks and the factory are handed over as methods, to be run later by whoever boots the
 * options. Without a setup from the host, a default StandInSetup makes the vendors.
 */
using QuorrelEngine;
using Velmora.Content.Dungeons;
using Velmora.Content.Islands;
using Velmora.Content.Quests;
using Velmora.Content.Screens;
using Velmora.Content.Screens.Equipment;
using Velmora.Content.StandIns;
using Velmora.Content.Templates;
using Velmora.Content.Templates.Battle;
using Velmora.Content.Templates.Buildings;
using Velmora.Content.Templates.Nodes;
using Velmora.Content.Templates.Workers;
using Velmora.Game.UI.Joystick;
using Velmora.Startup;

namespace Velmora.Content;

/// <summary>The game as a host boots it: every feature's assets in one catalog.</summary>
public static class GameContent
{
    /// <summary>A host adds what is its own to decide: storage, seed and window size.</summary>
    public static EngineOptions CreateOptions(StandInSetup? standIns = null) =>
        new()
        {
            Assets = CreateCatalog(),
            FirstScene = LoadGameModule.StartupScene,
            BeforeFirstScene = PrepareEngine,
            AfterFirstScene = QLAutoEntryPoint.Startup,
            Vendors = (standIns ?? new StandInSetup()).CreateVendors,
        };

    /// <summary>
    /// One catalog passes through every AddTo in turn, so a feature reaches the options only if it
    /// is called here.
    /// </summary>
    private static AssetCatalog CreateCatalog()
    {
        var catalog = new AssetCatalog();
        FoundationContent.AddTo(catalog);
        ConfigContent.AddTo(catalog);
        AdvertisingContent.AddTo(catalog);
        ValuablesContent.AddTo(catalog);
        AudioContent.AddTo(catalog);
        SettingsScreens.AddTo(catalog);
        InventoryScreens.AddTo(catalog);
        ShopScreens.AddTo(catalog);
        HeroContent.AddTo(catalog);
        ExperienceContent.AddTo(catalog);
        ChunksContent.AddTo(catalog);
        ToolsContent.AddTo(catalog);
        EquipmentContent.AddTo(catalog);
        HeroPreview.AddTo(catalog);
        NodeContent.AddTo(catalog);
        IslandsContent.AddTo(catalog);
        BuildingsContent.AddTo(catalog);
        RaftContent.AddTo(catalog);
        WorkersContent.AddTo(catalog);
        FishContent.AddTo(catalog);
        QuestsContent.AddTo(catalog);
        BattleContent.AddTo(catalog);
        DungeonsContent.AddTo(catalog);
        GameScenes.AddTo(catalog);
        return catalog;
    }

    /// <summary>
    /// Handed over as BeforeFirstScene: the layer matrix and the touch device have to be ready
    /// before LoadGameModule's startup scene begins to use them.
    /// </summary>
    private static void PrepareEngine()
    {
        Layers.SetUpMatrix();
        TouchInputDevice.Initialize();
    }
}
