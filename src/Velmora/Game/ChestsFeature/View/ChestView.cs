/*
 * Creates the chest's entity on start and turns one named clip event into OnOpenEvent. OpenChest
 * merely starts the clip; listeners hear of the opening later, when the emitter passes on
 * EventName.
 */
using Platform.Animation;
using Velmora.Game.ChestsFeature.Components;
using Velmora.Game.Common.AnimationEvents;
using Velmora.Game.Common.View;

namespace Velmora.Game.ChestsFeature.View;

public class ChestView : BaseView
{
    /// <summary>The lid is far enough open for the loot to come out.</summary>
    public event Action<Entity>? OnOpenEvent;

    public EntityPrototype Prototype { get; init; } = [];
    public required ClipPlayer OpenAnimation { get; init; }
    public required AnimationEventEmitter EventEmitter { get; init; }
    public required string EventName { get; init; }

    public void OpenChest() => OpenAnimation.Play();

    protected override void OnStart()
    {
        EventEmitter.OnEvent += OnEvent;
        entityProvider.entity = Prototype.Create(QL.World).AddTag<ChestLootInitTag>();
    }

    protected override void OnDisable() => EventEmitter.OnEvent -= OnEvent;

    /// <summary>
    /// Receives clip events of every name, so an override must call the base for OnOpenEvent to be
    /// raised.
    /// </summary>
    protected virtual void OnEvent(string eventName)
    {
        if (eventName == EventName)
            OnOpenEvent?.Invoke(entityProvider.entity);
    }
}
