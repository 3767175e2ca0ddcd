using Velmora.MainMode.Quests.Components;
using Velmora.MainMode.Quests.Events;
using Velmora.MainMode.Quests.Service;
using Velmora.MainMode.TransfusionFeature.Components;

namespace Velmora.MainMode.Quests.Kinds;

/// <summary>
/// The rule of one kind of quest. A kind counts what happens while its quest is live, or looks at how the world stands,
/// which is what lets a quest survive a restart, a crossing and a dungeon.
/// </summary>
/// <typeparam name="TKind">The component that its quests carry.</typeparam>
[EcsSystem(typeof(QuestModule))]
public abstract class BaseQuestSystem<TKind>
    : IInitSystem,
        IDestroySystem,
        ISubscribeActivateSystem<OnQuestStartedEvent>
    where TKind : struct
{
    protected DataWorld _world = null!;
    protected QuestsService _quests = null!;
    protected QuestUIService _ui = null!;

    public void Init() => _world.GetModule<MainModeModule>().OnActivated += Review;

    public void Destroy() => _world.GetModule<MainModeModule>().OnActivated -= Review;

    public void HandleEvent(OnQuestStartedEvent ev) => Review();

    /// <summary>Brings an unfinished quest up to date: at its start, whenever the islands are built, and when asked.</summary>
    protected virtual void Review(TKind quest) { }

    protected void Review()
    {
        if (IsLive(out var quest))
            Review(quest);
    }

    /// <summary>Whether the live quest is of this kind, and unfinished.</summary>
    protected bool IsLive(out TKind quest) => _world.TryGetUnfinishedQuest(out quest);

    protected void Count(int amount) => _quests.ChangeQuestProgress(_world.LiveQuest, amount);

    protected void ReachLevel(int level)
    {
        var current = _world.LiveQuest.GetComponent<QuestProgress>().current;
        if (level != current)
            Count(level - current);
    }

    /// <summary>The goal is met, and nothing is left to pay.</summary>
    protected void Complete()
    {
        QuestUtils.CompleteQuest(_world.LiveQuest);
        _ui.HideTransfusionGoal();
    }

    /// <summary>Puts on the card what a site, a chunk or a craft still costs, if it has a bill yet.</summary>
    protected void ShowPrice(Entity payee)
    {
        if (payee.TryGetComponent(out TransfusionGoal goal))
            _ui.ShowTransfusionGoal(goal.requiredValuables);
    }

    protected void UpdatePrice(Entity payee, string valuableId)
    {
        if (payee.TryGetComponent(out TransfusionGoal goal))
            _ui.UpdateTransfusionGoal(valuableId, goal.RemainOf(valuableId));
    }
}
