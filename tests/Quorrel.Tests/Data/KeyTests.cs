/*
 * Checks the index that leads from a component's key to its entity, in a world where one entity
 * holds a Named "mill". The constructor makes that entity before it creates the key, so the tests
 * also rely on the index taking in values that were already there. Find is the probe: it gives the
 * indexed entity, or the default one when the key is absent.
 */
using Quorrel.Data;
using Quorrel.Exceptions;
using Quorrel.Tests.Modules;

namespace Quorrel.Tests.Data;

public sealed class KeyTests : Scenario
{
    private readonly Entity _mill;

    public KeyTests()
    {
        _mill = NewNamed("mill");
        World.CreateKey<Named, string>(named => named.Key);
    }

    [Fact]
    public void IndexFollowsAddsReplacementsAndRemovals()
    {
        var pier = NewNamed("pier");
        Assert.Equal((_mill, pier), (Find("mill"), Find("pier")));

        _mill.AddComponent(new Named("forge"));
        pier.RemoveComponent<Named>();

        Assert.Equal((default, default, _mill), (Find("mill"), Find("pier"), Find("forge")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SharedKeyStaysWithTheLastAddAndBothOwnersCanGo(bool isOlderDestroyed)
    {
        // The second add takes "mill" over: the older owner still holds that key but no longer
        // answers to it.
        var newer = NewNamed("mill");

        if (isOlderDestroyed)
            _mill.Destroy();
        else
            World.UpdateKey("mill", new Named("forge"), _mill.Id);
        Assert.Equal(newer, Find("mill"));

        newer.Destroy();
        // When isOlderDestroyed is true, this destroys the same entity a second time, which has to
        // pass quietly.
        _mill.Destroy();
        Assert.Empty(World.GetAliveEntities());
        Assert.False(World.IsKeyExists<Named, string>("mill") || World.IsKeyExists<Named, string>("forge"));
    }

    [Fact]
    public void KeyChangedInPlaceMovesOnlyWhenUpdatedYetNeverBlocksARemoval()
    {
        World.ComponentByKey<Named, string>("mill").Key = "forge";
        Assert.Equal((_mill, default), (Find("mill"), Find("forge")));

        World.UpdateKey("mill", _mill.GetComponent<Named>(), _mill.Id);
        Assert.Equal((default, _mill), (Find("mill"), Find("forge")));

        // The index still files the entity under "forge" while the component says "ruin", so the
        // removal cannot go by the component's current key.
        _mill.GetComponent<Named>().Key = "ruin";
        _mill.Destroy();
        Assert.Equal(default, Find("forge"));
    }

    [Fact]
    public void MisuseIsNamedAndChangesNothing()
    {
        Assert.Equal(
            "There is no indexer for table of A. Create one with CreateKey",
            Assert.Throws<NoIndexerException<A>>(() => World.IsKeyExists<A, int>(1)).Message
        );
        Assert.Equal(
            "Component Named not found by index pier",
            Assert.Throws<ComponentNotFoundException<Named>>(() => World.ComponentByKey<Named, string>("pier")).Message
        );
        Assert.Throws<InvalidCastException>(() => World.IsKeyExists<Named, int>(1));
        // NewEntity has already run when the null is refused, so the check below counts Named
        // values, not entities.
        Assert.Throws<ArgumentNullException>(() => NewNamed(null!));
        Assert.Throws<ArgumentNullException>(() => World.UpdateKey("mill", new Named(null!), _mill.Id));
        Assert.Equal(1, World.GetRawData<Named>().Length);
        Assert.Equal(_mill, Find("mill"));
    }

    private Entity NewNamed(string key) => World.NewEntity().AddComponent(new Named(key));

    private Entity Find(string key) => World.FindEntityByKey<Named, string>(key);
}
