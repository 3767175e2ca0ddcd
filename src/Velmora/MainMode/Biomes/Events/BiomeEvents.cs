namespace Velmora.MainMode.Biomes.Events;

/// <summary>The raft has entered a gate. The new biome is saved, and not yet built.</summary>
public readonly record struct OnBiomeChangeEvent(string biome);
