/*
 * Turns the start of an interaction into a countdown on the altar, and the end of the countdown
 * into a heal. The creation event adds AltarProcessComponent, and Run lowers its remaining time
 * each frame. The destruction event, or the hero's death, takes the component off without healing.
 * The component and the slider go together: adding one shows the other, and StopCharging undoes
 * both.
 */
using Velmora.Battle.AltarsFeature.Components;
using Velmora.Battle.AltarsFeature.Settings;
using Velmora.Battle.AltarsFeature.View;
using Velmora.Battle.DamageFeature;
using Velmora.Battle.DamageFeature.Components;
using Velmora.Game.Audio;
using Velmora.Game.Common.Components;
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.InteractionFeature.Events;
using Velmora.Game.Player;

namespace Velmora.Battle.AltarsFeature.Systems;

/// <summary>An altar heals the hero fully once he has stood by it long enough, and is spent.</summary>
[EcsSystem(typeof(AltarsModule))]
public sealed class AltarInteractionSystem
    : IRunSystem,
        ISubscribeActivateSystem<OnAfterInteractionCreatedEvent>,
        ISubscribeActivateSystem<OnBeforeInteractionDestroyedEvent>
{
    private DataWorld _world = null!;
    private AltarSettings _settings = null!;

    public void HandleEvent(OnAfterInteractionCreatedEvent ev)
    {
        var altar = InteractableOf(ev.interaction);
        // An altar that is already counting down is passed over, so a second interaction cannot
        // restart its delay.
        if (!altar.With<AltarChargedTag>().With<AltarViewComponent>().Without<AltarProcessComponent>())
            return;

        if (_settings.DelayTime > 0)
            ViewOf(altar.AddComponent(new AltarProcessComponent { remain = _settings.DelayTime }))
                .SetActiveSlider(true);
        else
            Heal(altar);
    }

    public void HandleEvent(OnBeforeInteractionDestroyedEvent ev)
    {
        var altar = InteractableOf(ev.interaction);
        if (altar.With<AltarProcessComponent>().With<AltarViewComponent>())
            StopCharging(altar);
    }

    public void Run()
    {
        using var charging = _world.Select<AltarProcessComponent>().With<AltarChargedTag>().With<AltarViewComponent>();
        var isHeroDown = _world.Player.HasComponent<DeathTag>();
        foreach (var altar in charging.GetEntities())
        {
            // He may have fallen earlier in this frame, before his interaction was ended.
            if (isHeroDown)
            {
                StopCharging(altar);
                continue;
            }

            // Stores the lowered time and keeps a copy: with a delay of 2 seconds and 0.5 left,
            // the slider gets 0.25. The division needs a delay above zero, which the creation
            // handler checks before it adds the component.
            var remain = altar.GetComponent<AltarProcessComponent>().remain -= Time.Delta;
            ViewOf(altar).SetSliderValue(remain / _settings.DelayTime);
            if (remain > 0)
                continue;

            // Comes before the heal, so that when the interaction ends later its handler finds no
            // countdown to stop.
            StopCharging(altar);
            var sound = _world.GetAPI<AudioModuleAPI, AudioModule>().GetBattleSounds().healSound;
            _world.PlaySpatialSound(sound.Id, altar.Transform);
            Heal(altar);
        }
    }

    private static Entity InteractableOf(Entity interaction) =>
        interaction.With<InteractionComponent>()
            ? interaction.GetComponent<InteractionComponent>().interactable
            : default;

    private static AltarView ViewOf(Entity altar) => altar.GetComponent<AltarViewComponent>().view;

    private static void StopCharging(Entity altar) =>
        ViewOf(altar.RemoveComponent<AltarProcessComponent>()).SetActiveSlider(false);

    private void Heal(Entity altar)
    {
        // Asking for the whole maximum covers whatever the hero lacks, and outranks a smaller
        // request waiting for the same pass. Without the charged tag the altar then fails the
        // detection test.
        _world.Player.RequestHeal(_world.Player.GetComponent<HealthComponent>().max);
        ViewOf(altar.RemoveComponent<AltarChargedTag>()).OnUsage();
    }
}
