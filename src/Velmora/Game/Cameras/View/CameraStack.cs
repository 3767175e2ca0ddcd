using System.Collections;
using Platform.Cameras;

namespace Velmora.Game.Cameras.View;

/// <summary>The camera that renders, and the framings it can take: one of each type.</summary>
[InjectMono(typeof(CameraModule))]
public sealed class CameraStack : Behaviour, IEnumerable<CameraTypeContainer>
{
    public required Camera MainCamera { get; init; }
    public IReadOnlyList<CameraTypeContainer> Cameras { get; init; } = [];

    public IEnumerator<CameraTypeContainer> GetEnumerator() => Cameras.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
