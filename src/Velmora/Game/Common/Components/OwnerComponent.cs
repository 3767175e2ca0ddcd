namespace Velmora.Game.Common.Components;

/// <summary>On a pickup: nobody but the owner may take it.</summary>
public struct OwnerComponent(Entity owner)
{
    public Entity owner = owner;
}
