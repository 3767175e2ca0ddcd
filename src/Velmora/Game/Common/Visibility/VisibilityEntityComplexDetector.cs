namespace Velmora.Game.Common.Visibility;

/// <summary>Keeps an entity's <see cref="VisibleTag"/> in step with several renderers.</summary>
public sealed class VisibilityEntityComplexDetector : VisibilityComplexDetector
{
    public required EntityProvider EntityProvider { get; init; }

    protected override void OnAwake()
    {
        base.OnAwake();
        OnChangeVisibility += EntityProvider.SetVisible;
    }
}
