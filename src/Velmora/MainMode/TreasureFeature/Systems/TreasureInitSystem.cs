/*
 * Prepares treasures for digging and keeps ordinary ones coming. Init prepares those present and
 * reveals half of the ordinary ones, while Run prepares any that appear later. Each
 * TreasureDigUpSignal then reveals one more that the player cannot see, or retries later if there
 * is none. Quest treasures are prepared here but never revealed; an event tells others that they
 * are ready.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.Common.Timers;
using Velmora.Game.Common.Visibility;
using Velmora.Game.InteractionFeature.Components;
using Velmora.MainMode.ProductionFeature.Components;
using Velmora.MainMode.ToolsFeature.Settings;
using Velmora.MainMode.TreasureFeature.Components;
using Velmora.MainMode.TreasureFeature.Configs;
using Velmora.MainMode.TreasureFeature.Events;

namespace Velmora.MainMode.TreasureFeature.Systems;

/// <summary>Reveals half of the ordinary treasures, and after each dig another one out of the player's sight.</summary>
[EcsSystem(typeof(TreasureModule))]
public sealed class TreasureInitSystem : IInitSystem, IRunSystem, ISubscribeInitSystem<TreasureDigUpSignal>
{
    private DataWorld _world = null!;
    private ToolsSettings _tools = null!;

    public void Init()
    {
        // Preparation resets the view, so it has to come before the first treasures are revealed.
        Run();
        using var ordinary = _world.Select<Treasure>().Without<QuestTargetTreasure>();
        List<Entity> hidden = [.. ordinary.GetEntities()];
        // Integer division rounds the hidden share down: of 5 treasures 2 stay hidden and 3 are
        // revealed, and a single one is revealed.
        var stayHidden = hidden.Count / 2;
        while (hidden.Count > stayHidden)
            RevealOneOf(hidden);
    }

    public void Run()
    {
        // ToolRequirement also marks a treasure as prepared, so each passes through here once.
        using var fresh = _world.Select<Treasure>().Without<ToolRequirement>();
        foreach (var treasure in fresh.GetEntities())
        {
            var view = treasure.GetComponent<Treasure>().view;
            view.ResetView();
            treasure.AddComponent(new InteractionRules { rules = view.InteractionRules });
            treasure.AddComponent(new ToolRequirement { toolId = _tools.ShovelSettings.Id });
            if (treasure.HasComponent<QuestTargetTreasure>())
                _world.RiseEvent(new OnQuestTreasureInitializedEvent());
        }
    }

    /// <summary>
    /// The signal does not say which treasure was dug, so a quest treasure also wakes an ordinary
    /// one.
    /// </summary>
    public void HandleEvent(TreasureDigUpSignal ev) => WakeAnother();

    /// <summary>
    /// The list must not be empty. The chosen entry is removed, which also lets the loop in Init
    /// end.
    /// </summary>
    private static void RevealOneOf(List<Entity> hidden)
    {
        var index = Chance.Range(0, hidden.Count);
        TreasureUtils.Reveal(hidden[index]);
        hidden.RemoveAt(index);
    }

    private void WakeAnother()
    {
        // A dug treasure has lost its ActiveTag, so it can be picked again once it is out of
        // sight.
        using var unseen = _world
            .Select<Treasure>()
            .Without<VisibleTag>()
            .Without<QuestTargetTreasure>()
            .Without<ActiveTag>();
        List<Entity> hidden = [.. unseen.GetEntities()];
        if (hidden.Count > 0)
        {
            RevealOneOf(hidden);
            return;
        }

        // Each failed try plans the next, until a treasure is found or the module is no longer
        // active.
        DelayedFactory
            .After(_world.OneData<TreasureConfigData>().checkDelay)
            .If(_world.IsModuleActive<TreasureModule>)
            .Do(WakeAnother);
    }
}
