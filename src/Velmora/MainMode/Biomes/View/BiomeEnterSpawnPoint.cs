namespace Velmora.MainMode.Biomes.View;

/// <summary>Marks where the raft appears when the hero sails in from another biome.</summary>
[InjectMono(typeof(MainModeModule))]
public sealed class BiomeEnterSpawnPoint : Behaviour;
