using Platform.Physics;

namespace Velmora.Game.Common.Contacts;

// "Trigger" names the side that carries the emitter, be it the volume or the body that entered it.
public readonly record struct OnTriggerEnterEvent(SceneObject triggerObject, SceneObject otherObject);

public readonly record struct OnTriggerStayEvent(SceneObject triggerObject, SceneObject otherObject);

public readonly record struct OnTriggerExitEvent(SceneObject triggerObject, SceneObject otherObject);

public readonly record struct OnCollisionEnterEvent(SceneObject triggerObject, Collision collision);

public readonly record struct OnCollisionStayEvent(SceneObject triggerObject, Collision collision);

public readonly record struct OnCollisionExitEvent(SceneObject triggerObject, Collision collision);

// The other entity may be dead, or the empty one, whose id is 0: ask IsAlive before using it.
public readonly record struct OnEntityTriggerEnterEvent(Entity triggerEntity, Entity otherEntity);

public readonly record struct OnEntityTriggerStayEvent(Entity triggerEntity, Entity otherEntity);

public readonly record struct OnEntityTriggerExitEvent(Entity triggerEntity, Entity otherEntity);

public readonly record struct OnEntityCollisionEnterEvent(
    Entity triggerEntity,
    Entity otherEntity,
    Collision collision
);

public readonly record struct OnEntityCollisionStayEvent(Entity triggerEntity, Entity otherEntity, Collision collision);

public readonly record struct OnEntityCollisionExitEvent(Entity triggerEntity, Entity otherEntity, Collision collision);
