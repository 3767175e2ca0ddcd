using Quorrel.Modules;
using Quorrel.Systems;
using Quorrel.Systems.Subscribes;

namespace Velmora.Tests.Support;

internal static class EventRecording
{
    /// <summary>A list that gains every event of the type from now on, until the game is restarted.</summary>
    public static List<T> Record<T>(this HeadlessGame game)
        where T : struct
    {
        var recorder = new Recorder<T>();
        game.World.RegisterEventSubscriber(recorder);
        recorder.Init().Forget();
        return recorder.Heard;
    }

    private sealed class Recorder<T> : EcsModule, ISubscribeInitSystem<T>
        where T : struct
    {
        public List<T> Heard { get; } = [];

        public void HandleEvent(T ev) => Heard.Add(ev);

        protected override IEnumerable<ISystem> GetSystems() => [this];
    }
}
