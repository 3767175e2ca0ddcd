using Velmora.Game.Common.View;
using Velmora.Game.Common.Visibility;

namespace Velmora.MainMode.Raft.View;

/// <summary>A piece of the raft that fades, and comes into view and leaves it, as one.</summary>
public sealed class RaftSectionView : Behaviour
{
    public event Action<bool>? OnChangeVisibility;

    public required VisibilityDetector[] VisibilityDetectors { get; init; }
    public required MeshOpacityController[] MeshTransparencyControllers { get; init; }

    public bool IsVisible => Array.Exists(VisibilityDetectors, static detector => detector.IsVisible);

    protected override void OnAwake()
    {
        foreach (var detector in VisibilityDetectors)
            detector.OnChangeVisibility += _ => OnChangeVisibility?.Invoke(IsVisible);
    }
}
