namespace Velmora.Content.Islands.Builders;

/// <summary>Puts work off until its object is first active, so that what stays hidden costs nothing.</summary>
internal sealed class WhenFirstShown(Action work) : Behaviour, IShownSoon
{
    /// <summary>Starts the heavy part of the work early, when the object is known to show soon.</summary>
    public Action? Prepare { get; init; }

    public void PrepareToShow() => Prepare?.Invoke();

    protected override void OnAwake() => work();
}
