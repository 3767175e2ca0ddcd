/*
 * Opens chests and drops their loot as interactions start and end. A start opens a chest at once,
 * unless it is a boss's chest with a BossChestView, which gets a ChestOpenProcessComponent that
 * Run counts down. If the interaction ends first, the progress is lost. Open only tags the chest
 * and starts its view, and the loot spawns in Drop, when the view raises OnOpenEvent.
 */
using Velmora.Game.ChestsFeature.Components;
using Velmora.Game.ChestsFeature.Configs;
using Velmora.Game.ChestsFeature.View;
using Velmora.Game.Common.Components;
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.InteractionFeature.Events;
using Velmora.Game.LootFeature;
using Velmora.Game.LootFeature.Components;

namespace Velmora.Game.ChestsFeature.Systems;

/// <summary>A simple chest opens as the hero comes near, a boss's once he has stood by it long enough.</summary>
[EcsSystem(typeof(ChestsLootModule))]
public sealed class ChestLootInteractionSystem
    : IRunSystem,
        ISubscribeActivateSystem<OnAfterInteractionCreatedEvent>,
        ISubscribeActivateSystem<OnBeforeInteractionDestroyedEvent>
{
    private DataWorld _world = null!;

    public void Run()
    {
        using var opening = _world.Select<ChestOpenProcessComponent>().Without<LockedTag>();
        foreach (var chest in opening.GetEntities())
        {
            var loot = chest.GetComponent<ChestLoot>();
            // The subtraction is written back to the stored component as well as to the local.
            // With an openTime of 2 and 0.5 seconds gone, remain is 1.5 and the slider stands at
            // 0.75.
            var remain = chest.GetComponent<ChestOpenProcessComponent>().remain -= Time.Delta;
            (loot.view as BossChestView)?.SetSliderValue(remain / loot.openTime);
            if (remain > 0)
                continue;

            StopWaiting(chest);
            Open(chest);
        }
    }

    public void HandleEvent(OnAfterInteractionCreatedEvent ev)
    {
        if (!IsAtClosedChest(ev.interaction, out var chest) || chest.HasComponent<ChestOpenProcessComponent>())
            return;

        var loot = chest.GetComponent<ChestLoot>();
        // A boss's chest without a BossChestView has no slider to show the wait, so it opens at
        // once like a simple one.
        if (loot is not { type: ChestType.Boss, view: BossChestView view })
        {
            Open(chest);
            return;
        }

        chest.AddComponent(new ChestOpenProcessComponent { remain = loot.openTime });
        view.SetSliderValue(1);
        view.SetSliderState(true);
    }

    public void HandleEvent(OnBeforeInteractionDestroyedEvent ev)
    {
        if (IsAtClosedChest(ev.interaction, out var chest) && chest.HasComponent<ChestOpenProcessComponent>())
            StopWaiting(chest);
    }

    private static bool IsAtClosedChest(Entity interaction, out Entity chest)
    {
        chest = interaction.TryGetComponent(out InteractionComponent pair) ? pair.interactable : default;
        // ChestOpenedTag is set as the lid starts to lift and LootSource goes when the loot drops,
        // so a chest is refused from the moment it starts to open.
        return chest.With<ChestLoot>().With<LootSource>() && !chest.HasComponent<ChestOpenedTag>();
    }

    private static void StopWaiting(Entity chest)
    {
        chest.RemoveComponent<ChestOpenProcessComponent>();
        (chest.GetComponent<ChestLoot>().view as BossChestView)?.SetSliderState(false);
    }

    private void Open(Entity chest)
    {
        var view = chest.AddTag<ChestOpenedTag>().GetComponent<ChestLoot>().view;
        // Subscribed before OpenChest, so that an event raised within that call is not missed.
        view.OnOpenEvent += Drop;
        view.OpenChest();
    }

    private void Drop(Entity chest)
    {
        // Taken before the component is removed, because SpawnLoot still needs it below.
        var source = chest.GetComponent<LootSource>();
        chest.RemoveComponent<LootSource>();
        chest.RemoveComponent<InteractableTag>();
        chest.GetComponent<ChestLoot>().view.OnOpenEvent -= Drop;
        _world.GetAPI<LootAPI, LootModule>().SpawnLoot(source, _world.OneData<ChestsLootConfigData>().dropRadius);
    }
}
