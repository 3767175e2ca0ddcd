using Platform.Physics;

namespace Velmora.MainMode.Biomes.View;

/// <summary>A sea gate, on the object of the volume between its stacks.</summary>
public sealed class BiomeEntranceView : Behaviour
{
    public required Collider Collider { get; init; }

    public void SetActive(bool isActive) => Collider.IsEnabled = isActive;
}
