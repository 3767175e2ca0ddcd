/*
 * Plays a small fireworks game and counts its bangs. BurnSystem shortens the fuses in the run pass
 * and raises Exploded for a fuse that reaches zero; BangSystem answers the event after the run by
 * destroying the rocket and raising the score. CountBangs has to start the framework and activate
 * the module before it plays frames. ReadmeTests compares this source text with the README, so any
 * edit, even to a comment, must be made in both.
 */
using Quorrel.Attributes;
using Quorrel.Data;
using Quorrel.Modules;
using Quorrel.Systems;
using Quorrel.Systems.Events;

namespace Quorrel.Tests.Readme;

public record struct Fuse(int FramesLeft);

public readonly record struct Exploded(int EntityId);

public record struct Score(int Bangs);

public sealed class FireworksModule : EcsModule;

[EcsSystem(typeof(FireworksModule))]
public sealed class BurnSystem : IRunSystem
{
    private DataWorld _world = null!; // filled in by the module

    public void Run()
    {
        using var rockets = _world.Select<Fuse>();
        foreach (var rocket in rockets.GetEntities())
        {
            // The decrement changes the stored component in place. The test for exactly zero
            // raises one event per fuse: 2 becomes 1, then 0 and a bang, while a fuse that starts
            // at 0 goes to -1 and stays silent.
            if (--rocket.GetComponent<Fuse>().FramesLeft == 0)
                _world.RiseEvent(new Exploded(rocket.Id));
        }
    }
}

[EcsSystem(typeof(FireworksModule))]
public sealed class BangSystem : IPostRunEventSystem<Exploded>
{
    private DataWorld _world = null!;

    public void PostRunEvent(Exploded ev)
    {
        _world.DestroyEntity(ev.EntityId);
        _world.OneData<Score>().Bangs++;
    }
}

public static class Show
{
    public static async Task<int> CountBangs(int frames)
    {
        var framework = new QL();
        var world = framework.MainWorld;
        world.SetLogType(LogFilter.None);
        await framework.Start();
        await world.InitModuleAsync<FireworksModule>(activateImmediately: true);

        world.NewEntity().AddComponent(new Fuse(FramesLeft: 2));
        world.NewEntity().AddComponent(new Fuse(FramesLeft: 5));
        for (var frame = 0; frame < frames; frame++)
        {
            framework.Run();
            framework.PostRun();
        }

        framework.Destroy();
        // The score is read after Destroy, so the world's records must still be readable then.
        return world.OneData<Score>().Bangs;
    }
}
