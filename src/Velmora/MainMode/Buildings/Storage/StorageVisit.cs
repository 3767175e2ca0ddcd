namespace Velmora.MainMode.Buildings.Storage;

/// <summary>Somebody is at a storage. Held by the repeating action that keeps the goods flowing.</summary>
public struct StorageVisit
{
    public Entity interaction;
    public Entity visitor;
    public Entity storage;
}
