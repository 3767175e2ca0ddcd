/*
 * Checks the data that a world holds once per type: how its generation is counted and announced,
 * what a reference to it stays tied to, and which order the collection keeps. Each test runs
 * create, replace and remove calls on one world and compares what comes out.
 */
using Quorrel.Tests.Modules;

namespace Quorrel.Tests.Data;

public sealed class OneDataTests : Scenario
{
    [Fact]
    public void GenerationCountsCreationsSinceTheLastRemoval()
    {
        var heard = new List<string>();
        World.OnOneDataCreated += (type, record) => heard.Add($"{type.Name}{record.generation}");
        World.OnOneDataRemoved += type => heard.Add($"{type.Name}{World.OneDataGeneration<A>()}");

        // Nothing exists yet, so this raises no event; an entry of -1 would otherwise head the
        // list.
        World.RemoveOneData<A>();
        World.OneData<A>();
        World.OneData<A>();
        World.CreateOneData(new A(1));
        World.ReplaceOneData(new A(2));
        World.RemoveOneData<A>();
        World.ReplaceOneData<A>();

        Assert.Equal(["A1", "A2", "A2", "A-1", "A0"], heard);
    }

    [Fact]
    public void ReferenceWritesThroughUntilTheRecordIsReplaced()
    {
        ref var early = ref World.OneData<A>();
        var record = (EcsOneData<A>)World.GetOneData(typeof(EcsOneData<A>))!;
        early.Value = 1;
        Assert.Equal(1, World.OneData<A>().Value);

        World.ReplaceOneData(new A(2));
        // The old reference still writes, but into the replaced record: the world keeps 2 while
        // the record fetched earlier reads 3.
        early.Value = 3;

        Assert.Equal((2, 3), (World.OneData<A>().Value, record.GetData().Value));
    }

    [Fact]
    public void RecordKeepsItsPlaceInTheOrderAcrossARemoval()
    {
        World.CreateOneData(new B(1));
        World.CreateOneData(new A(2));

        World.RemoveOneData(typeof(B));
        Assert.Null(World.GetOneDataWrapper(typeof(B)));
        Assert.Single(World.OneDataCollection);

        World.CreateOneData(new B(3));
        Assert.Equal([new B(3), new A(2)], World.OneDataCollection.Select(record => record.GetDataObject()));
    }
}
