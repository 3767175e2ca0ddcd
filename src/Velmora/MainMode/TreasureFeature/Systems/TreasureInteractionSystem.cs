/*
 * Runs a dig from the hero's step onto a mound to the loot on the ground. Trigger events register
 * and unregister a possible interaction; when one is created and the hero has a shovel, Dig starts
 * the animation, whose callbacks drop the loot and give control back. ActiveTag says that a
 * treasure can be dug and TreasureDiggingTag that a dig is under way; DropItems removes both and
 * raises the signal on which TreasureInitSystem wakes another.
 */
using Velmora.Game.Audio;
using Velmora.Game.Common.Components;
using Velmora.Game.Common.Contacts;
using Velmora.Game.Common.Timers;
using Velmora.Game.InteractionFeature;
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.InteractionFeature.Events;
using Velmora.Game.LootFeature.Components;
using Velmora.Game.LootFeature.Events;
using Velmora.Game.Player;
using Velmora.Game.Player.Components;
using Velmora.Game.Player.View;
using Velmora.Game.UI;
using Velmora.MainMode.ToolsFeature;
using Velmora.MainMode.ToolsFeature.Settings;
using Velmora.MainMode.TreasureFeature.Components;
using Velmora.MainMode.TreasureFeature.Configs;
using Velmora.MainMode.TreasureFeature.Events;
using Velmora.Utils.Json;

namespace Velmora.MainMode.TreasureFeature.Systems;

/// <summary>A hero with a shovel digs up the mound that he steps on.</summary>
[EcsSystem(typeof(TreasureModule))]
public sealed class TreasureInteractionSystem
    : ISubscribeActivateSystem<OnEntityTriggerEnterEvent>,
        ISubscribeActivateSystem<OnEntityTriggerExitEvent>,
        ISubscribeActivateSystem<OnAfterInteractionCreatedEvent>
{
    private DataWorld _world = null!;
    private ToolsSettings _settings = null!;
    private ComponentsCreator _components = null!;
    private UIRoot _ui = null!;

    private InteractionsAPI Interactions => _world.GetAPI<InteractionsAPI, InteractionModule>();
    private ToolsAPI Tools => _world.GetAPI<ToolsAPI, ToolsModule>();

    public void HandleEvent(OnEntityTriggerEnterEvent ev)
    {
        if (IsDiggable(ev.otherEntity))
            Interactions.RegisterPossibleInteraction(ev.triggerEntity, ev.otherEntity);
    }

    public void HandleEvent(OnEntityTriggerExitEvent ev)
    {
        // A treasure already dug has lost its ActiveTag and is passed over here; its interaction
        // was unregistered when the dig began.
        if (IsDiggable(ev.otherEntity))
            Interactions.UnregisterPossibleInteraction(ev.triggerEntity, ev.otherEntity);
    }

    public void HandleEvent(OnAfterInteractionCreatedEvent ev)
    {
        // An earlier handler of the same event may have ended the interaction.
        if (!ev.interaction.With<InteractionComponent>())
            return;

        var (hero, treasure) = ev.interaction.GetComponent<InteractionComponent>();
        // The event comes for interactions of other features too, so the treasure is checked
        // again. Without a shovel nothing happens, and the interaction stays registered until the
        // hero steps off.
        if (!IsDiggable(treasure) || !Tools.HasTool(hero, _settings.ShovelSettings.Id))
            return;

        // The tag stays on until the loot drops, so stepping off and on again during the animation
        // does not start a second dig.
        if (!treasure.HasComponent<TreasureDiggingTag>())
            Dig(hero, treasure);

        // Put off until the creation event has been handled. The dig does not need the interaction
        // any more, as it goes on through the animation's callbacks.
        DelayedFactory
            .After(0)
            .If(() => ev.interaction.IsAlive())
            .Do(() => Interactions.UnregisterPossibleInteraction(hero, treasure));
    }

    private static bool IsDiggable(Entity entity) => entity.With<Treasure>().With<ActiveTag>();

    private void Dig(Entity hero, Entity treasure)
    {
        treasure.AddTag<TreasureDiggingTag>();
        Tools.SelectTool(_settings.ShovelSettings.Id, hero);
        // Stays off until FinishDigging, so the hero cannot walk away from the dig.
        _ui.Input.Joystick.Disable();

        var sound = _world.GetAPI<AudioModuleAPI, AudioModule>().GetMainSounds().digUpSound;
        _world.PlaySpatialSound(sound.Id, treasure.GetComponent<Treasure>().view.SceneObject);
        hero.View<PlayerView>().DiggingAnimation.Play(() => DropItems(treasure), FinishDigging);
    }

    private void FinishDigging()
    {
        // Control returns in any case, but the tools are put away only if their module is still
        // active when the animation ends.
        _ui.Input.Joystick.Enable();
        if (_world.IsModuleActive<ToolsModule>())
            Tools.DeselectAllTools();
    }

    private void DropItems(Entity treasure)
    {
        // The callback comes some time after the dig began, and the treasure may no longer be
        // diggable. The check also prevents a second drop, since ActiveTag is removed below.
        if (!IsDiggable(treasure))
            return;

        var (view, config) = (treasure.GetComponent<Treasure>().view, _world.OneData<TreasureConfigData>());
        // Every component of the reward becomes a loot entity of its own, so a reward with two
        // components drops two pieces.
        foreach (var (key, json) in ChooseReward(treasure, config))
        {
            var loot = _world
                .NewEntity()
                .AddComponent(
                    new LootComponent { startPos = view.SceneObject.Position, dropRadius = config.dropRadius }
                )
                .AddComponent(new OwnerComponent(_world.Player));
            _components.AddComponent(loot, key, json);
            // Hands the quest's id on to the loot, so that it can be told from ordinary loot.
            if (treasure.TryGetComponent(out QuestTargetTreasure target))
                loot.AddComponent(target);
            // Raised only when the loot has all its components, as handlers may read them.
            _world.RiseEvent(new LootCreatedEvent(loot));
        }

        // The tags change before the signal is raised, because its handler searches for treasures
        // without ActiveTag.
        treasure.RemoveComponent<ActiveTag>();
        treasure.RemoveComponent<TreasureDiggingTag>();
        treasure.AddTag<TreasureUsedTag>();
        view.SetUsed();
        _world.RiseEvent(new TreasureDigUpSignal());
    }

    private Dictionary<string, string> ChooseReward(Entity treasure, TreasureConfigData config)
    {
        // A quest treasure whose id has no special entry falls through to the ordinary rewards.
        if (
            treasure.TryGetComponent(out QuestTargetTreasure target)
            && config.specials.TryGetValue(target.id, out var special)
        )
            return special.components;

        // The upper level is exclusive: with bands 1 to 5 and 5 to 10, level 5 gets the second. A
        // level outside all bands gets the first.
        var band = config.GetConfig(_world.Player.GetComponent<PlayerComponent>().level);
        return band.rewardsList.GetByProbability(reward => reward.weight).components;
    }
}
