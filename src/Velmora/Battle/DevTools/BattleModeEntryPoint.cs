/*
 * Brings up the game module, then a dungeon visit with the configured settings, and at last the
 * player and the camera that follows him. The steps run in sequence within one task, which OnStart
 * does not wait for.
 */
using QuorrelEngine;
using Velmora.Battle.DungeonsFeature;
using Velmora.Battle.DungeonsFeature.Data;
using Velmora.Battle.DungeonsFeature.Settings;
using Velmora.Game;
using Velmora.Game.Cameras;
using Velmora.Game.Common.Components;
using Velmora.Game.Player;

namespace Velmora.Battle.DevTools;

/// <summary>Starts the game inside a dungeon, so that fights can be tried without the islands.</summary>
public sealed class BattleModeEntryPoint : QLEntryPoint
{
    public const string SceneName = "BattleTest";

    public required DungeonSettings Dungeon { get; init; }

    protected override void OnStart() => StartBattleAsync(QL.World).Forget();

    private async Task StartBattleAsync(DataWorld world)
    {
        await world.InitModuleAsync<GameModule>(activateImmediately: true);
        // Must exist before the dungeon module is set up, because DungeonModule.Setup reads the
        // settings from it.
        world.CreateOneData(new DungeonData { currentSettings = Dungeon });
        await world.InitModuleAsync<DungeonModule>(activateImmediately: true);

        world.ActivateModule<PlayerModule>();
        world.GetAPI<CameraAPI, CameraModule>().AttachCamera(world.Player.Transform, CameraType.PlayerCamera);
    }
}
