using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode.TransfusionFeature;
using Velmora.MainMode.TransfusionFeature.Builders;
using Velmora.MainMode.TransfusionFeature.Components;
using Velmora.MainMode.TransfusionFeature.Events;

namespace Velmora.Tests.Transfusion;

/// <summary>Bare sources and targets in a running game, at the default pace unless a test sets another.</summary>
internal sealed class PourBench : IDisposable
{
    public PourBench(string config = "{}")
    {
        Game = HeadlessGame.Start(
            new GameSetup { Content = assets => assets.TextOverrides["TransfusionGlobalConfig"] = config }
        );
        Batches = Game.Record<OnValuableTransfusedEvent>();
    }

    public HeadlessGame Game { get; }

    public List<OnValuableTransfusedEvent> Batches { get; }

    public TransfusionAPI Api => Game.Get<TransfusionAPI>();

    public int[] Counts => [.. Batches.Select(batch => batch.valuableCount)];

    public static SceneObject Point(float x = 0, float y = 0) => new SceneObject("Point", new Vector3(x, y, 0)).Spawn();

    public Entity Source(params (string Id, int Count)[] held) =>
        Game
            .World.NewEntity()
            .AddComponent(new TransfusionSource { valuablesSourcePoint = Point() })
            .AddComponent(new ValuablesCollector { valuables = held.ToDictionary() });

    /// <summary>A target that lets the source pour. It has a tag of its own, to outlive its goal.</summary>
    public TransfusionTargetBuilder Target(Entity source, out Entity target, float x = 1, float y = 0) =>
        Api.InitTransfusionTarget(target = Game.World.NewEntity().AddTag<ActiveTag>())
            .FromPoint(Point(x, y))
            .AddSource(source)
            .OnAcceptValuable((_, _) => { });

    public void Dispose() => Game.Dispose();
}
