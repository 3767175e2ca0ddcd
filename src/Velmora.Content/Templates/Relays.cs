using Platform.Drawing;
using Platform.Physics;
using Velmora.Game.Common.AnimationEvents;
using Velmora.Game.Common.Contacts;
using Velmora.Game.Common.Visibility;

namespace Velmora.Content.Templates;

/// <summary>Fits a template's objects with the relays that features listen to, switched as the game needs them.</summary>
internal static class Relays
{
    /// <summary>
    /// Has the object's trigger contacts reported as entities: to local listeners, and to the world on enter and exit.
    /// The object needs an entity provider, or a link to one.
    /// </summary>
    /// <param name="only">The layers of the objects to report; all of them if left out.</param>
    /// <param name="toWorld">False where no system takes the events.</param>
    public static EntityTriggerEmitter AddEntityTrigger(
        this SceneObject owner,
        LayerMask? only = null,
        bool toWorld = true
    )
    {
        owner.Add(new TriggerEmitter()).KeepLocal().Filter(only);
        var emitter = owner.Add(new EntityTriggerEmitter()).KeepLocal();
        emitter.enterEventInfo = emitter.exitEventInfo = new EventInfo(localPropagation: true, toWorld);
        return emitter;
    }

    /// <summary>Has the object's collisions reported to local listeners only.</summary>
    public static CollisionEmitter AddCollisions(this SceneObject owner, LayerMask? only = null)
    {
        var emitter = owner.Add(new CollisionEmitter());
        emitter.KeepLocal().Filter(only);
        return emitter;
    }

    /// <summary>Has the start of each of the object's collisions reported to the world, as entities.</summary>
    public static EntityCollisionEmitter AddEntityCollisions(this SceneObject owner, LayerMask? only = null)
    {
        owner.AddCollisions(only);
        var emitter = owner.Add(new EntityCollisionEmitter()).KeepLocal();
        emitter.enterEventInfo = EventInfo.Everywhere;
        return emitter;
    }

    /// <summary>Keeps the provider's entity tagged as visible while any mesh of <paramref name="model"/> is in view.</summary>
    public static void AddVisibleTag(this SceneObject model, EntityProvider provider) =>
        model.Add(
            new VisibilityEntityComplexDetector
            {
                EntityProvider = provider,
                Detectors =
                [
                    .. model
                        .FindAllInChildren<MeshRenderer>()
                        .Select(mesh => mesh.SceneObject.Add(new VisibilityDetector())),
                ],
            }
        );

    /// <summary>The emitter of the clip events of the animator on <paramref name="model"/>, added if it has none.</summary>
    public static AnimationEventEmitter AnimationEvents(this SceneObject model) =>
        model.Find<AnimationEventEmitter>() ?? model.Add(new AnimationEventEmitter());

    private static T KeepLocal<T>(this T emitter)
        where T : ContactEmitter
    {
        emitter.enterEventInfo = emitter.stayEventInfo = emitter.exitEventInfo = EventInfo.LocalOnly;
        return emitter;
    }

    private static void Filter<TOther>(this ObjectContactEmitter<TOther> emitter, LayerMask? only) =>
        (emitter.checkLayerMask, emitter.layerMask) = (only is not null, only ?? LayerMask.All);
}
