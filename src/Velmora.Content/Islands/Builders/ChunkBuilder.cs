/*
 * Turns a biome's chunks into scene objects and links each to the chunks paid for from it. Work is
 * put off: the content builds its ground and land when first active, and the ghost its model. A
 * chunk without a From starts open; the others wait hidden until their parent opens and offers
 * them. When a locked chunk is unlocked, the clip's events drive the rest: the beginning withdraws
 * the offers and starts the pop-up wave, surfacing hides the ghost, and settling offers the next
 * chunks again.
 */
using Platform.Animation;
using Platform.Particles;
using Velmora.Content.Effects;
using Velmora.Content.Islands.Layout;
using Velmora.Content.Models.Land;
using Velmora.Content.Sounds;
using Velmora.Content.Templates;
using Velmora.Game.Audio.View;
using Velmora.Game.Common.AnimationEvents;
using Velmora.Game.InteractionFeature.Components;
using Velmora.MainMode.IslandChunkFeature.Components;
using Velmora.MainMode.IslandChunkFeature.View;

namespace Velmora.Content.Islands.Builders;

/// <summary>Builds a chunk: a ghost on the water once the hero can reach it, and land that rises when it is paid for.</summary>
internal sealed class ChunkBuilder(Biome biome, Chunk chunk)
{
    /// <summary>
    /// Measured from the pouring spot towards the centre: a shore at (-9, 0) puts the lock at
    /// (-4.8, 0).
    /// </summary>
    private const float LockPastShore = 4.2f;

    private readonly SceneObject _content = new("Content") { IsActive = chunk.From is null };
    private readonly SceneObject _rising = new(ChunkRising.LandPart);
    private readonly SceneObject _ghost = new("Locked") { IsActive = false };
    private readonly SceneObject _price = new("Price") { IsActive = false };
    private readonly SceneObject _pouringSpot = new("PouringSpot");

    /// <summary>The chunks that are paid for from this one.</summary>
    private ChunkBuilder[] _next = [];

    /// <summary>
    /// Started by Prepare and used up by Open. It stays null if nobody prepared, and then
    /// LandBuilder.Surface makes the meshes on the spot.
    /// </summary>
    private Task<LandBuilder.SurfaceMeshes>? _surface;

    private Chunk Chunk => chunk;

    private Vector2 Shore => chunk.PouringSpot - chunk.Centre;

    private Vector2 LockPlace => Shore - Shore.Normalized() * LockPastShore;

    public static IEnumerable<SceneObject> BuildAll(Biome biome)
    {
        // The array matters: without it, every pass over the query would make new builders, and
        // _next would point at ones whose objects never join the scene. Build itself runs as the
        // caller enumerates the result, so that should happen once.
        var all = biome.Chunks.Select(chunk => new ChunkBuilder(biome, chunk)).ToArray();
        return all.Select(builder => builder.Build([.. all.Where(other => other.Chunk.From == builder.Chunk)]));
    }

    private SceneObject Build(ChunkBuilder[] next)
    {
        _next = next;
        _price.LocalPosition = LockPlace.AtHeight(ChunkGhost.LockTop);
        var root = new SceneObject(chunk.Id, chunk.Centre.AtHeight(0))
        {
            new EntityProvider { destroyEntityWhenDestroyed = true },
            _content,
            _ghost,
            _price,
            _pouringSpot,
        };
        _content.Add(_rising);
        // A repeated call before opening reuses the running task instead of making the meshes
        // twice.
        _content.Add(new WhenFirstShown(Open) { Prepare = () => _surface ??= LandBuilder.PrepareAhead(biome, chunk) });
        _ghost.Add(new WhenFirstShown(() => _ghost.Add(ChunkGhost.Build(biome.ModelOf(chunk), Shore, LockPlace))));
        AddView(root);
        return root;
    }

    /// <summary>
    /// Runs once, when the content is first active: from the start for a chunk without a From,
    /// otherwise when it is unlocked.
    /// </summary>
    private void Open()
    {
        // The ground is firm at once; only what is seen rises.
        _content.Add(GroundBuilder.Build(biome.ModelOf(chunk).Outline));
        // Blocks until the prepared meshes are done, if their task is still running.
        _rising.Add(LandBuilder.Surface(biome, chunk, _surface));
        _surface = null;
        _ghost.IsActive = false;
        OfferNext(isOffered: true);
    }

    private void OfferNext(bool isOffered)
    {
        // An open neighbour is left out, or its ghost and price would come back over its land.
        // Offer touches objects made with the builder, so a neighbour that Build hasn't reached
        // yet can be offered too.
        foreach (var next in _next.Where(next => !next._content.IsActive))
            next.Offer(isOffered);
    }

    // Until it is offered, a chunk shows no price, and is paid for at its centre, out of every neighbour's reach.
    private void Offer(bool isOffered)
    {
        _ghost.IsActive = _price.IsActive = isOffered;
        _pouringSpot.LocalPosition = (isOffered ? Shore : Vector2.Zero).AtHeight(Levels.Ground);
    }

    private void AddView(SceneObject root)
    {
        // The component needs the view and the view needs the prototype, so the prototype comes
        // first and the component is added last.
        EntityPrototype prototype = [new InteractionPoint { value = _pouringSpot }];
        var view = root.Add(chunk.From is null ? MainView(root, prototype) : LockedView(root, prototype));
        prototype.Add(new IslandChunkComponent { id = chunk.Id, view = view });
    }

    private IslandMainChunkView MainView(SceneObject root, EntityPrototype prototype)
    {
        // Single throws unless the table gives this chunk exactly one SpawnSpot.
        var spawn = chunk.Spots.OfType<SpawnSpot>().Single().At.AtHeight(Levels.Ground);
        var view = new IslandMainChunkView
        {
            chunkContent = _content,
            priceContainer = _price,
            playerSpawnPoint = root.Add(new SceneObject("PlayerSpawnPoint", spawn)),
            Prototype = prototype,
        };
        prototype.Add(new IslandMainChunkComponent { view = view });
        return view;
    }

    private IslandChunkView LockedView(SceneObject root, EntityPrototype prototype)
    {
        // Splash casts rays to leave out coast that lies under land, so it is built when first
        // shown, against the ground that stands by then.
        var splash = root.Add(new SceneObject("Appearance") { IsActive = false });
        splash.Add(
            new WhenFirstShown(() =>
                splash.Add(ChunkRising.Splash(root.Position, biome.ModelOf(chunk).Waterline, _price.LocalPosition))
            )
        );

        var events = root.AnimationEvents();
        events.HandleEventOnce(ChunkRising.BeginsEvent, BeginRising);
        events.HandleEventOnce(ChunkRising.SurfacedEvent, () => _ghost.IsActive = false);
        events.HandleEventOnce(ChunkRising.SettledEvent, EndRising);
        _price.Add(
            new AnimationEventSound(ChunkRising.BeginsEvent) { EventEmitter = events, Sound = GameSounds.ChunkRise }
        );
        _price.Add(
            new AnimationEventSound(ChunkRising.SurfacedEvent) { EventEmitter = events, Sound = GameSounds.Splash }
        );
        return new IslandChunkView
        {
            chunkContent = _content,
            priceContainer = _price,
            unlockAnimation = root.Add(new ClipPlayer(ChunkRising.Clip)),
            vfxEvent = ChunkRising.SurfacedEvent,
            appearanceVfx = splash,
            animationEventEmitter = events,
            Prototype = prototype,
        };
    }

    /// <summary>
    /// Relies on Open having run, since the first child of _rising is the surface added there. The
    /// ghost returns so that its lock can be seen bursting.
    /// </summary>
    private void BeginRising()
    {
        // Showing the content has done at once what here waits for the land.
        _ghost.IsActive = true;
        OfferNext(isOffered: false);

        // The land and its merged scenery lie at the surface's origin; all else stands on a spot.
        var things = _rising.Children[0].Children.Where(thing => thing.LocalPosition != Vector3.Zero);
        // The dust hangs from the content, not from the rising land, so it is neither lifted by
        // the clip nor counted among the things that pop up.
        var dust = _content.Add(new SceneObject("Dust")).Add(new ParticleEmitter(Puffs.Dust));
        ChunkRising.PopUp(things, chunk.PouringSpot.AtHeight(0), dust);
    }

    private void EndRising()
    {
        OfferNext(isOffered: true);
        foreach (var next in _next)
            ChunkGhost.PlayAppearance(next._ghost);
    }
}
