/*
 * Records the names of animation events in the order they arrive, for tests to compare.
 */
using Platform.Animation;

namespace Platform.Tests.Animation;

internal sealed class EventLog : Behaviour, IAnimationListener
{
    public List<string> Heard { get; } = [];

    public Action<string>? Reaction { get; set; }

    public void EmitEvent(string eventName)
    {
        // Recorded before the reaction, which may deactivate the animator.
        Heard.Add(eventName);
        Reaction?.Invoke(eventName);
    }
}
