/*
 * Checks how physics contacts travel from colliders through the object emitters to the entity
 * emitters, and on to the world. The constructor builds a trigger zone and an unspawned visitor at
 * the same place, and subscribes handlers that write words into _heard. Visit then plays one entry
 * and one exit, so a test must change its switches before calling it. The landing test uses its
 * own floor and ball, since it is about collisions and not triggers.
 */
using Platform.Physics;
using Quorrel.Extensions.Prototypes;
using Velmora.Content;
using Velmora.Game.Common.Contacts;
using Velmora.Game.Common.View;

namespace Velmora.Tests.Presentation;

public sealed class ContactRelayTests : IDisposable
{
    /// <summary>
    /// The zone and the visitor share this point, so the visitor overlaps the zone as soon as it is
    /// spawned.
    /// </summary>
    private static readonly Vector3 OutOfTheWay = new(500, 100, 500);

    private readonly HeadlessGame _game = HeadlessGame.Start();
    private readonly List<string> _heard = [];
    private readonly SceneObject _zone;
    private readonly SceneObject _visitor;

    public ContactRelayTests()
    {
        _zone = new SceneObject("Zone", OutOfTheWay)
        {
            new EntityProvider { entity = _game.World.NewEntity() },
            new SphereCollider { Radius = 2, IsTrigger = true },
            new TriggerEmitter { stayEventInfo = EventInfo.LocalOnly },
            new EntityTriggerEmitter { stayEventInfo = EventInfo.LocalOnly },
        };
        _zone.Layer = Layers.Trigger;
        _zone.Spawn();
        _visitor = new SceneObject("Visitor", OutOfTheWay)
        {
            new RigidBody { Kind = BodyKind.Kinematic },
            new SphereCollider { Radius = 0.5f },
        };
        _visitor.Layer = Layers.Hero;
        // The object emitter's exit is not recorded, so the "exit" in an expected text comes from
        // the entity emitter.
        Objects.OnTriggerEnterEvent += (_, _) => _heard.Add("object");
        Entities.OnTriggerEnterEvent += (_, _) => _heard.Add("enter");
        Entities.OnTriggerExitEvent += (_, _) => _heard.Add("exit");
    }

    private TriggerEmitter Objects => _zone.Get<TriggerEmitter>();
    private EntityTriggerEmitter Entities => _zone.Get<EntityTriggerEmitter>();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("nothing", "enter object exit")]
    [InlineData("own layer", "enter object exit")]
    [InlineData("other layer", "")]
    [InlineData("dead zone", "object")]
    [InlineData("object enter off", "exit")]
    [InlineData("entity exit off", "enter object")]
    public void VisitIsReportedAsFarAsTheSwitchesLetIt(string change, string heard)
    {
        // The mask is set on the object emitter alone, yet with the wrong layer the entity words
        // vanish too: the entity emitter hears of a visit through the object emitter.
        if (change.EndsWith("layer", StringComparison.Ordinal))
            (Objects.checkLayerMask, Objects.layerMask) = (
                true,
                LayerMask.Of(change == "own layer" ? Layers.Hero : Layers.Raft)
            );
        // With its entity destroyed the zone still reports the object contact, but no entity event
        // goes out.
        if (change == "dead zone")
            _zone.GetEntity().Destroy();
        // A default EventInfo switches a phase off. Doing so on the object emitter also silences
        // the entity's enter, while exit has its own switch and still arrives.
        if (change == "object enter off")
            Objects.enterEventInfo = default;
        if (change == "entity exit off")
            Entities.exitEventInfo = default;

        Visit();

        Assert.Equal(heard, string.Join(' ', _heard));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void OtherSideIsItsOwnEntityThenItsLinksThenTheEmptyOne(bool hasProvider, bool hasLink)
    {
        var (own, linked) = (_game.World.NewEntity(), _game.World.NewEntity());
        // The link refers to a provider that is not itself on the visitor, so the linked entity
        // can be reached through the link alone.
        if (hasLink)
            _visitor.Add(new EntityProviderLink { provider = new EntityProvider { entity = linked } });
        if (hasProvider)
            _visitor.Add(new EntityProvider { entity = own });
        List<(Entity, Entity)> pairs = [];
        Entities.OnTriggerEnterEvent += (self, other) => pairs.Add((self, other));

        Visit();

        // Own provider wins over link, and link over nothing: with both present the pair holds
        // own, with just the link it holds linked, and with neither it holds the default entity.
        // Comparing the whole list also proves that enter fired once.
        Assert.Equal(
            [
                (
                    _zone.GetEntity(),
                    hasProvider ? own
                    : hasLink ? linked
                    : default
                ),
            ],
            pairs
        );
    }

    [Fact]
    public void WorldHearsOnlyThePhasesThatAreSwitchedOnForIt()
    {
        // No system takes these events, so the world warns of each by name.
        List<string> warnings = [];
        void Keep(LogEntry entry) => warnings.Add(entry.Message);
        // Enter goes to the world and not to local handlers, stay was made local in the
        // constructor, and exit keeps the emitter's own setting. Hence the expected counts of 1, 0
        // and 1.
        Objects.enterEventInfo = new EventInfo(localPropagation: false, worldPropagation: true);

        Log.Written += Keep;
        Visit();
        // The handler is taken off again so that later log entries don't reach this test's list.
        Log.Written -= Keep;

        string[] events = [nameof(OnTriggerEnterEvent), nameof(OnTriggerStayEvent), nameof(OnTriggerExitEvent)];
        Assert.Equal(
            [1, 0, 1],
            events.Select(name => warnings.Count(text => text.Contains(name, StringComparison.Ordinal)))
        );
    }

    [Fact]
    public void FallingBodyReportsWhatItLandsOn()
    {
        var floor = new SceneObject("Floor", OutOfTheWay + new Vector3(20, -1.5f, 0))
        {
            new EntityProvider { entity = _game.World.NewEntity() },
            new BoxCollider { Size = Vector3.One },
        };
        floor.Layer = Layers.Ground;
        floor.Spawn();
        // With both shapes centred on their objects, the floor's top is at 98.5 + 0.5 = 99 and the
        // ball's underside at 100 - 0.5 = 99.5. It starts clear of the floor and has half a unit
        // to fall, well within the second allowed below.
        var ball = new SceneObject("Ball", floor.Position + Vector3.UnitY * 1.5f)
        {
            new EntityProvider { entity = _game.World.NewEntity() },
            new RigidBody(),
            new SphereCollider { Radius = 0.5f },
            new CollisionEmitter { stayEventInfo = default },
        };
        List<(Entity, Entity, SceneObject)> hits = [];
        // The handler is attached before the ball is spawned, so the first touch can't be missed.
        ball.Add(new EntityCollisionEmitter()).OnCollisionEnterEvent += (self, other, collision) =>
            hits.Add((self, other, collision.Other));

        ball.Layer = Layers.Hero;
        ball.Spawn();
        _game.Advance(1);

        Assert.Equal([(ball.GetEntity(), floor.GetEntity(), floor)], hits);
    }

    /// <summary>
    /// Plays one full visit. The move of 10 is well past the 2 + 0.5 at which the two spheres stop
    /// touching, so it ends the overlap, and the time allowed after each change lets physics notice
    /// it.
    /// </summary>
    private void Visit()
    {
        _visitor.Spawn();
        _game.Advance(0.1f);
        _visitor.Position += Vector3.UnitX * 10;
        _game.Advance(0.1f);
    }
}
