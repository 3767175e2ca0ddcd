namespace Velmora.Content.Islands.Builders;

/// <summary>Puts work off until its object is first active, so that what stays hidden costs nothing.</summary>
internal sealed class WhenFirstShown(Action work) : Behaviour
{
    protected override void OnAwake() => work();
}
