using Velmora.Content.Ids;
using Velmora.MainMode.Biomes;
using Velmora.MainMode.Biomes.Components;
using Velmora.MainMode.Raft;
using Velmora.MainMode.Raft.Upgrades;
using Velmora.MainMode.Raft.View;

namespace Velmora.Tests.Support;

/// <summary>Gets the hero onto the raft, the way a player does.</summary>
/// <example><code>using var game = HeadlessGame.Start(new GameSetup().WithRaft()); game.Board();</code></example>
internal static class Voyages
{
    extension(GameSetup setup)
    {
        /// <summary>The central pier stands, every chunk is open, and the raft has these upgrades.</summary>
        public GameSetup WithRaft(params string[] upgrades) =>
            setup.WithBuildings(BuildingIds.CentralPier).WithRaftUpgrades(upgrades);

        public GameSetup WithRaftUpgrades(params string[] upgrades) =>
            setup.WithSave(RaftUpgradeSaveService.SaveKey, new RaftUpgradesSaveData { activeUpgrades = [.. upgrades] });
    }

    extension(HeadlessGame game)
    {
        public RaftAPI RaftAPI => game.World.GetAPI<RaftAPI, RaftModule>();

        public RaftView Raft => game.RaftAPI.RaftView;

        public bool IsAboard => game.RaftAPI.IsPlayerAtRaft();

        /// <summary>Walks south from where he stands until he is aboard, and lets the raft come to rest.</summary>
        public void Board()
        {
            game.Steer(-Vector2.UnitY);
            game.AdvanceUntil(() => game.IsAboard);
            game.Steer(Vector2.Zero);
            game.Advance(1);
        }

        /// <summary>The entity of the biome's gate.</summary>
        public Entity Gate => game.Entities<BiomeEntrance>().Single();

        /// <summary>Sails up to the gate from the island's side, and into it.</summary>
        public void EnterGate()
        {
            var (biome, gate) = (game.World.CurrentBiome, game.Gate.Position.ToPlan());
            var outwards = Vector2.UnitY * MathF.Sign(gate.Y);
            game.PutRaft(gate - outwards * 10, outwards);
            game.Advance(2);
            game.Steer(outwards);
            game.AdvanceUntil(() => game.World.CurrentBiome != biome);
            game.Steer(Vector2.Zero);
        }

        /// <summary>Goes on until the hero has control in the other biome.</summary>
        public void SailThroughGate()
        {
            game.EnterGate();
            game.AdvanceUntil(game.World.IsModuleActive<PlayerModule>, seconds: 6);
            game.Advance(1);
        }

        /// <summary>Boards if need be, and moves the raft to a place on the sea, given as (x, z).</summary>
        public void PutRaft(Vector2 place, Vector2? heading = null)
        {
            if (!game.IsAboard)
                game.Board();
            var raft = game.Raft.SceneObject;
            raft.SetPose(place.AtHeight(raft.Position.Y), Rotations.Look((heading ?? Vector2.UnitY).AtHeight(0)));
        }
    }
}
