/*
 * Turns the contact lists of successive steps into phases by comparing the keys of their pairs. A
 * pair in two lists running is a stay, one only in the new list an enter, one only in the old an
 * exit. Each notice goes to both sides, and the contacts are then kept for the next comparison, so
 * there must be one report a step.
 */
using Platform.Scenes;

namespace Platform.Physics.Simulation;

/// <summary>Compares a step's contacts with the last one's and tells the listeners: exits first, then enters and stays.</summary>
internal sealed class ContactReporter
{
    private readonly List<Contact> _earlier = [];
    private readonly List<Behaviour> _listeners = [];
    private HashSet<(int, int)> _earlierKeys = [];
    private HashSet<(int, int)> _keys = [];

    public void Report(ReadOnlySpan<Contact> contacts)
    {
        (_earlierKeys, _keys) = (_keys, _earlierKeys);
        _keys.Clear();
        foreach (var contact in contacts)
            _keys.Add(contact.Key);

        foreach (var contact in _earlier)
        {
            if (!_keys.Contains(contact.Key))
                Tell(contact, ContactPhase.Exit);
        }

        foreach (var contact in contacts)
            Tell(contact, _earlierKeys.Contains(contact.Key) ? ContactPhase.Stay : ContactPhase.Enter);

        // Copied, because the span lies over the finder's own list, which the next step clears and
        // refills.
        _earlier.Clear();
        _earlier.AddRange(contacts);
    }

    private void Tell(in Contact contact, ContactPhase phase)
    {
        // A listener told earlier may have disabled a collider. Such a pair hears nothing more,
        // not even an exit.
        if (!contact.IsValid)
            return;

        var gap = contact.Gap;
        Tell(contact.Mover, new Notice(contact.IsTrigger, phase, new Collision(contact.Other, gap.Point, gap.Normal)));
        Tell(contact.Other, new Notice(contact.IsTrigger, phase, new Collision(contact.Mover, gap.Point, -gap.Normal)));
    }

    private void Tell(Collider collider, in Notice notice)
    {
        // Listeners are gathered first, because one may add or remove behaviours.
        _listeners.Clear();
        Gather(collider.SceneObject, notice.IsTrigger);
        // A collider on the body's own object has been covered already; gathering there again
        // would tell its listeners twice.
        if (collider.Body is { } body && body.SceneObject != collider.SceneObject)
            Gather(body.SceneObject, notice.IsTrigger);

        foreach (var listener in _listeners)
        {
            // Checked just before each call, since a listener earlier in the list may have stopped
            // this one.
            listener.EnsureStarted();
            if (listener.IsRunning)
                Log.Guard((listener, notice), static call => call.notice.DeliverTo(call.listener), listener);
        }
    }

    private void Gather(SceneObject owner, bool isTrigger)
    {
        for (var i = 0; i < owner.Behaviours.Count; i++)
        {
            var behaviour = owner.Behaviours[i];
            if (isTrigger ? behaviour is ITriggerListener : behaviour is ICollisionListener)
                _listeners.Add(behaviour);
        }
    }

    private readonly record struct Notice(bool IsTrigger, ContactPhase Phase, Collision Collision)
    {
        public void DeliverTo(Behaviour listener)
        {
            if (IsTrigger)
                ((ITriggerListener)listener).OnTrigger(Phase, Collision.Collider);
            else
                ((ICollisionListener)listener).OnCollision(Phase, Collision);
        }
    }
}
