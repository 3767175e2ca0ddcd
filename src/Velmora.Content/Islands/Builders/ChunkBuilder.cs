using Platform.Animation;
using Platform.Particles;
using Platform.Tweens;
using Velmora.Content.Effects;
using Velmora.Content.Islands.Layout;
using Velmora.Content.Models.Land;
using Velmora.Content.Templates;
using Velmora.Game.InteractionFeature.Components;
using Velmora.MainMode.IslandChunkFeature.Components;
using Velmora.MainMode.IslandChunkFeature.View;

namespace Velmora.Content.Islands.Builders;

/// <summary>Builds a chunk: a ghost on the water once the hero can reach it, and land that rises when it is paid for.</summary>
internal sealed class ChunkBuilder(Biome biome, Chunk chunk)
{
    private const string RisingPart = "Rising";
    private const string SurfacedEvent = "Surfaced";
    private const float PriceHeight = 1.6f;
    private const float PricePastShore = 3;

    private static readonly AnimationClip Rise = AnimationClip
        .Once("Rise", seconds: 1.3f)
        .Move(RisingPart, (0, 0, -4.5f, 0), (0.7f, 0, 0.3f, 0, Ease.OutCubic), (1, 0f))
        .Event(0.12f, SurfacedEvent);

    private readonly SceneObject _content = new("Content") { IsActive = chunk.From is null };
    private readonly SceneObject _ghost = new("Locked") { IsActive = false };

    private Chunk Chunk => chunk;

    private static ParticleEffect Spray =>
        field ??= Puffs.Splash with
        {
            Burst = 160,
            Area = new Vector3(8, 0, 8),
            Speed = (5, 10),
            Size = (0.25f, 0.6f),
            Life = (0.7f, 1.2f),
        };

    public static IEnumerable<SceneObject> BuildAll(Biome biome)
    {
        var all = biome.Chunks.Select(chunk => new ChunkBuilder(biome, chunk)).ToArray();
        return all.Select(builder => builder.Build([.. all.Where(other => other.Chunk.From == builder.Chunk)]));
    }

    /// <param name="next">The chunks that are paid for from this one.</param>
    private SceneObject Build(ChunkBuilder[] next)
    {
        var root = new SceneObject(chunk.Id, chunk.Centre.AtHeight(0))
        {
            new EntityProvider { destroyEntityWhenDestroyed = true },
            _content,
            _ghost,
        };
        var rising = _content.Add(new SceneObject(RisingPart));
        _content.Add(new WhenFirstShown(() => Open(rising, next)));
        _ghost.Add(new WhenFirstShown(() => _ghost.Add(biome.ModelOf(chunk).BuildGhost())));
        AddView(root);
        return root;
    }

    private void Open(SceneObject rising, ChunkBuilder[] next)
    {
        // The ground is firm at once; only what is seen rises.
        _content.Add(GroundBuilder.Build(biome.ModelOf(chunk).Outline));
        rising.Add(LandBuilder.Surface(biome, chunk));
        _ghost.IsActive = false;
        foreach (var neighbour in next)
            neighbour._ghost.IsActive = !neighbour._content.IsActive;
    }

    private void AddView(SceneObject root)
    {
        var shore = chunk.PouringSpot - chunk.Centre;
        var pouringSpot = root.Add(new SceneObject("PouringSpot", shore.AtHeight(Levels.Ground)));
        var price = root.Add(
            new SceneObject("Price", (shore - shore.Normalized() * PricePastShore).AtHeight(PriceHeight))
        );
        EntityPrototype prototype = [new InteractionPoint { value = pouringSpot }];
        var view = root.Add(chunk.From is null ? MainView(root, price, prototype) : LockedView(root, price, prototype));
        prototype.Add(new IslandChunkComponent { id = chunk.Id, view = view });
    }

    private IslandMainChunkView MainView(SceneObject root, SceneObject price, EntityPrototype prototype)
    {
        var spawn = chunk.Spots.OfType<SpawnSpot>().Single().At.AtHeight(Levels.Ground);
        var view = new IslandMainChunkView
        {
            chunkContent = _content,
            priceContainer = price,
            playerSpawnPoint = root.Add(new SceneObject("PlayerSpawnPoint", spawn)),
            Prototype = prototype,
        };
        prototype.Add(new IslandMainChunkComponent { view = view });
        return view;
    }

    private IslandChunkView LockedView(SceneObject root, SceneObject price, EntityPrototype prototype)
    {
        var spray = root.Add(new SceneObject("Spray", Vector3.UnitY * Levels.Sea) { IsActive = false });
        spray.Add(new ParticleEmitter(Spray) { PlaysOnEnable = true });
        return new IslandChunkView
        {
            chunkContent = _content,
            priceContainer = price,
            unlockAnimation = root.Add(new ClipPlayer(Rise)),
            vfxEvent = SurfacedEvent,
            appearanceVfx = spray,
            animationEventEmitter = root.AnimationEvents(),
            Prototype = prototype,
        };
    }
}
