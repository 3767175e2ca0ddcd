using Platform.Animation;

namespace Velmora.Game.Common.AnimationEvents;

/// <summary>Passes on the clip events of the animator or clip player on its own object.</summary>
public sealed class AnimationEventEmitter : Behaviour, IAnimationListener
{
    public event Action<string>? OnEvent;

    public void EmitEvent(string eventName) => OnEvent?.Invoke(eventName);
}
