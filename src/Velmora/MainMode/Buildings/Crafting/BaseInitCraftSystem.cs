namespace Velmora.MainMode.Buildings.Crafting;

/// <summary>A station that is free opens the craft that it has been asked for.</summary>
public abstract class BaseInitCraftSystem<TRequest, TStation, TCraft> : IRunSystem
    where TRequest : struct
    where TStation : struct, ICraftStation
    where TCraft : struct
{
    protected DataWorld _world = null!;

    public void Run()
    {
        using var asked = _world.Select<TRequest>().With<TStation>().Without<TCraft>();
        foreach (var station in asked.GetEntities())
        {
            var request = station.GetComponent<TRequest>();
            Open(station.RemoveComponent<TRequest>(), request);
        }
    }

    protected abstract void Open(Entity station, TRequest request);
}
