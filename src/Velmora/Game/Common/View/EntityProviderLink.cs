namespace Velmora.Game.Common.View;

/// <summary>Lets a child, such as a collider, answer for the entity of the object it belongs to.</summary>
public sealed class EntityProviderLink : Behaviour
{
    public required EntityProvider provider;
}
