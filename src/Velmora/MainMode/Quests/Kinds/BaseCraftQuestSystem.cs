using Velmora.MainMode.Buildings.Crafting;

namespace Velmora.MainMode.Quests.Kinds;

/// <summary>
/// A quest that has a craft station prepare what it asks for, and shows on its card what the craft still costs. Its
/// system subscribes to the station's opened and progress events, which these handlers serve.
/// </summary>
public abstract class BaseCraftQuestSystem<TKind, TCraft, TOpened, TProgress> : BaseQuestSystem<TKind>
    where TKind : struct
    where TCraft : struct
    where TOpened : struct, ICraftStationEvent
    where TProgress : struct, ICraftProgressEvent
{
    public void HandleEvent(TOpened ev)
    {
        if (IsCraftingForQuest(ev.Station))
            ShowPrice(ev.Station);
    }

    public void HandleEvent(TProgress ev)
    {
        if (IsCraftingForQuest(ev.Station))
            UpdatePrice(ev.Station, ev.ValuableId);
    }

    /// <summary>Asks the station for the thing unless it is crafting it or has crafted it already.</summary>
    protected void AskStation(string id)
    {
        if (!IsUnderWay(id) && !IsLyingReady(id))
            Open(id);
    }

    protected abstract bool IsUnderWay(string id);

    /// <summary>A craft that was saved as paid has dropped its thing by the time the station reports.</summary>
    protected abstract bool IsLyingReady(string id);

    protected abstract void Open(string id);

    protected abstract bool IsFor(TKind quest, TCraft craft);

    private bool IsCraftingForQuest(Entity station) =>
        IsLive(out var quest) && station.TryGetComponent(out TCraft craft) && IsFor(quest, craft);
}
