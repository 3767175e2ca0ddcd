namespace Velmora.Game.Common.AnimationEvents;

public static class AnimationEventEmitterExtensions
{
    /// <summary>Calls back at the next event of exactly that name, and never again.</summary>
    public static void HandleEventOnce(this AnimationEventEmitter eventEmitter, string eventName, Action callback)
    {
        eventEmitter.OnEvent += Handle;

        void Handle(string emitted)
        {
            if (emitted != eventName)
                return;

            eventEmitter.OnEvent -= Handle;
            callback();
        }
    }
}
