namespace Velmora.Game.Common.Visibility;

/// <summary>Keeps an entity's <see cref="VisibleTag"/> in step with one renderer.</summary>
public sealed class VisibilityEntityDetector : VisibilityDetector
{
    public required EntityProvider EntityProvider { get; init; }

    protected override void OnAwake() => OnChangeVisibility += EntityProvider.SetVisible;
}
