namespace Velmora.Game.Common.Visibility;

internal static class VisibleTagExtensions
{
    /// <summary>Adds or removes the tag of the provider's entity, if that is alive.</summary>
    public static void SetVisible(this EntityProvider provider, bool isVisible)
    {
        var entity = provider.entity;
        if (!entity.IsAlive())
            return;

        if (isVisible)
            entity.AddTag<VisibleTag>();
        else
            entity.RemoveComponent<VisibleTag>();
    }
}
