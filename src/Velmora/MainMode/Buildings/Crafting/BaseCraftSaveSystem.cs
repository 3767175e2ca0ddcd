namespace Velmora.MainMode.Buildings.Crafting;

/// <summary>
/// A station is saved whenever its craft opens, advances or completes. A station's system subscribes to its own three
/// events, which these handlers serve; a generic class cannot subscribe to them itself.
/// </summary>
public abstract class BaseCraftSaveSystem<TOpened, TProgress, TCompleted> : IInitSystem
    where TOpened : struct, ICraftStationEvent
    where TProgress : struct, ICraftProgressEvent
    where TCompleted : struct, ICraftStationEvent
{
    public abstract void Init();

    public void HandleEvent(TOpened ev) => Save(ev.Station);

    public void HandleEvent(TProgress ev) => Save(ev.Station);

    public void HandleEvent(TCompleted ev) => Save(ev.Station);

    protected abstract void Save(Entity station);
}
