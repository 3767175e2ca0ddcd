using Quorrel.Modules;
using Quorrel.Systems;
using Quorrel.Systems.Subscribes;

namespace Velmora.Tests.Support;

internal static class EventRecording
{
    /// <summary>A list that gains every event of the type from now on, until the game is restarted.</summary>
    public static List<T> Record<T>(this HeadlessGame game)
        where T : struct => game.Record<T, T>(ev => ev);

    /// <summary>Like <see cref="Record{T}"/>, but keeps what <paramref name="see"/> finds while the event is raised.</summary>
    public static List<TSeen> Record<T, TSeen>(this HeadlessGame game, Func<T, TSeen> see)
        where T : struct
    {
        List<TSeen> heard = [];
        var recorder = new Recorder<T> { Hear = ev => heard.Add(see(ev)) };
        game.World.RegisterEventSubscriber(recorder);
        recorder.Init().Forget();
        return heard;
    }

    private sealed class Recorder<T> : EcsModule, ISubscribeInitSystem<T>
        where T : struct
    {
        public required Action<T> Hear { get; init; }

        public void HandleEvent(T ev) => Hear(ev);

        protected override IEnumerable<ISystem> GetSystems() => [this];
    }
}
