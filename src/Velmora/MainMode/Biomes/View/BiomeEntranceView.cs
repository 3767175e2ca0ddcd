using Platform.Physics;
using Velmora.Game.Audio.Settings;

namespace Velmora.MainMode.Biomes.View;

/// <summary>A sea gate, on the object of the volume between its stacks.</summary>
public sealed class BiomeEntranceView : Behaviour
{
    public required Collider Collider { get; init; }

    /// <summary>Heard as the raft sails through.</summary>
    public required AudioClipsSettings PassSound { get; init; }

    public void SetActive(bool isActive) => Collider.IsEnabled = isActive;
}
