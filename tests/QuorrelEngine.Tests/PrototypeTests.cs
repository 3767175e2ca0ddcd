/*
 * Checks how prototypes turn into entities, first through Create on a prototype and then through
 * scene objects that carry one. A booted engine supplies the world the entities go into. In the
 * scene tests the order matters: spawning alone creates nothing, a later step or a call to Create
 * makes the entity, and destroying the object then takes the entity along or spares it, depending
 * on its provider.
 */
using Quorrel.Extensions.Prototypes;
using Quorrel.Extensions.Prototypes.Generated;
using QuorrelEngine.EntitiesTags;

namespace QuorrelEngine.Tests;

public sealed class PrototypeTests : IDisposable
{
    private readonly TestEngine _engine = new(TinyGame.Options());

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void ATypeListedOnceIsSingleAndOneListedTwiceIsMultiple()
    {
        // Loot appears twice with other entries between, so its order has to survive the gap; the
        // null entry is accepted and adds nothing.
        EntityPrototypeWithTag prototype = [new Loot { id = "gold" }, new Health(3), null, new Loot { id = "gem" }];

        var entity = prototype.Create();

        // The wrapper is named after the "Life" given in Health's Prototype attribute, not after
        // the type.
        Assert.IsType<ComponentWrapper_Life>(prototype.components[1]);
        Assert.Equal(new Health(3), entity.GetComponent<Health>());
        Assert.Equal(["gold", "gem"], [entity.GetComponentAt<Loot>(0).id, entity.GetComponentAt<Loot>(1).id]);
        Assert.Equal(["gold", "gem"], prototype.GetPrototypeMultipleComponents<Loot>().Select(loot => loot.id));
        Assert.Equal(new Health(3), prototype.GetPrototypeComponent<Health>());
        // A single component that the prototype lacks gives the default value, whereas the wrong
        // kind of getter, checked below, throws.
        Assert.Equal(default, prototype.GetPrototypeComponent<Calls>());
        Assert.True(prototype.HasPrototypeFor<Loot>() && !prototype.HasPrototypeFor<Calls>());
        Assert.Equal(
            "Type Loot is multiple. Use ",
            Assert.Throws<InvalidOperationException>(() => prototype.GetPrototypeComponent<Loot>()).Message
        );
        // ToList walks the sequence, so the exception is caught even if it comes only on
        // enumeration.
        Assert.Throws<InvalidOperationException>(() => prototype.GetPrototypeMultipleComponents<Health>().ToList());
    }

    /// <summary>
    /// A blank id falls back to the entity's number, which is 0 for the first entity in a new
    /// world.
    /// </summary>
    [Theory]
    [InlineData("Boss", "Boss")]
    [InlineData("  ", "0")]
    public void ACustomIdNamesTheEntityUnlessItIsBlank(string customId, string key) =>
        Assert.Equal(
            key,
            new EntityPrototype(customId) { new Health(1) }
                .Create()
                .GetCustomId()
        );

    /// <summary>
    /// The provider may be made on request, be there already, or be missing. Without one, the
    /// entity is not tied to the object and outlives it.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 1)]
    [InlineData(false, false, 0)]
    public void AStartingObjectGetsItsEntityAndTakesItAlongIfTied(bool createsProvider, bool hasProvider, int providers)
    {
        var wolf = new SceneObject("Wolf")
        {
            new EntityPrototypeComponent { prototype = [new Health(3)], createEntityProvider = createsProvider },
        };
        if (hasProvider)
            wolf.Add(new EntityProvider());

        wolf.Spawn();
        Assert.Empty(QL.World.GetAliveEntities());
        _engine.Step(2);

        var entity = Assert.Single(QL.World.GetAliveEntities());
        // The prototype component must have removed itself by now, leaving the provider alone or
        // nothing.
        Assert.Equal(providers, wolf.Behaviours.Count);
        Assert.All(wolf.Behaviours, left => Assert.Equal(entity, Assert.IsType<EntityProvider>(left).entity));

        wolf.DestroyNow();
        Assert.Equal(providers == 0, entity.IsAlive());
    }

    /// <summary>
    /// One provider is told to spare its entity. The other's entity is destroyed early and
    /// NewEntity may take over its number, so that provider must not judge by the number alone.
    /// Both the spared entity and the newcomer remain, which makes 2.
    /// </summary>
    [Fact]
    public void AProviderSparesAnEntityItWasToldToLeaveAndTheNextHolderOfItsId()
    {
        var (spared, replaced) = (Spawn(destroysEntity: false), Spawn(destroysEntity: true));
        _engine.Step();
        Assert.Empty(QL.World.GetAliveEntities());

        spared.Create();
        replaced.Create().Destroy();
        QL.World.NewEntity();
        spared.SceneObject.DestroyNow();
        replaced.SceneObject.DestroyNow();

        Assert.Equal(2, QL.World.GetAliveEntities().Count());
    }

    private static EntityPrototypeComponent Spawn(bool destroysEntity) =>
        new SceneObject("Chest")
            .Spawn()
            .Add(
                new EntityPrototypeComponent
                {
                    prototype = [],
                    createOnStart = false,
                    destroyEntityWithSceneObject = destroysEntity,
                }
            );
}
