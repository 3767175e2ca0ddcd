using Platform.Particles;
using Velmora.Game.Audio.Settings;
using Velmora.Game.UI.Prices;

namespace Velmora.MainMode.Buildings.Crafting;

/// <summary>What a template gives the view of a building that crafts.</summary>
public sealed class CraftStationParts
{
    /// <summary>Inactive until a craft opens.</summary>
    public required UICraftView CraftView { get; init; }

    public required SceneObject CraftSpawnPoint { get; init; }

    public required SceneObject TransfusionTargetPoint { get; init; }

    public required ParticleEmitter CompletedEffect { get; init; }

    public required AudioClipsSettings CompletedSound { get; init; }
}
