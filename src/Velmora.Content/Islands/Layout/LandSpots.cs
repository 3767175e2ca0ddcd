using Velmora.Content.Ids;

namespace Velmora.Content.Islands.Layout;

/// <summary>Where the hero appears.</summary>
public sealed record SpawnSpot(float X, float Z) : Spot(X, Z)
{
    public override float Radius => 0.5f;
}

public sealed record StartToolSpot(float X, float Z) : Spot(X, Z)
{
    public override float Radius => 0.5f;
}

/// <summary>A resource node.</summary>
public record NodeSpot(string NodeId, float X, float Z) : Spot(X, Z)
{
    public override float Radius =>
        NodeId is NodeIds.Rock or NodeIds.SnowyRock or NodeIds.IronVein or NodeIds.CrystalCluster ? 0.75f : 0.45f;

    /// <summary>Nodes of one kind. Crops keep to their rows; everything else is turned a little.</summary>
    public static IEnumerable<Spot> Group(string nodeId, params (float X, float Z)[] places) =>
        places.Select(at => new NodeSpot(nodeId, at.X, at.Z)
        {
            Yaw = CasualYaw(at.X, at.Z, widest: nodeId == NodeIds.Wheat ? 0 : 50),
        });
}

/// <summary>A resource node that also offers its goods for an advert.</summary>
public sealed record AdvertNodeSpot(string NodeId, float X, float Z) : NodeSpot(NodeId, X, Z);

/// <summary>A building, with a clear yard for its areas and buttons.</summary>
public record BuildingSpot(string BuildingId, float X, float Z) : Spot(X, Z)
{
    public const float YardRadius = 3.5f;

    public override float Radius => 2.3f;

    /// <summary>The middle of the yard: before the building.</summary>
    public virtual Vector2 Yard => Offset(new Vector2(0, -4));
}

/// <summary>A biome's great pier. It stands on the rim of a south shore, with its deck towards -z and its yard behind it.</summary>
public sealed record CentralPierSpot(string BuildingId, float X, float Z) : BuildingSpot(BuildingId, X, Z)
{
    /// <summary>Open water for the workers' boats, in the pier's own space.</summary>
    public static IReadOnlyList<Vector2> Berths { get; } = [new(-3.4f, -4), new(3.4f, -4), new(0, -9)];

    public override float Radius => 1;

    public override Vector2 Yard => Offset(new Vector2(0, 4.4f));
}

/// <summary>The jetty from which the worker who gathers a valuable sets sail. It stands on the rim and runs towards -z.</summary>
public sealed record WorkerPierSpot(string ValuableId, float X, float Z) : Spot(X, Z)
{
    /// <summary>Open water for the boat, in the jetty's own space.</summary>
    public static Vector2 Berth => new(2.4f, -3.4f);

    public override float Radius => 1;
}

/// <summary>A treasure that comes back after it is dug.</summary>
public record TreasureSpot(float X, float Z) : Spot(X, Z)
{
    public override float Radius => 0.9f;
}

public sealed record QuestTreasureSpot(string TreasureId, float X, float Z) : TreasureSpot(X, Z);

/// <summary>A place that a quest asks the hero to reach. It fills no room.</summary>
/// <param name="Reach">How near he must come.</param>
public sealed record ZoneSpot(string ZoneId, float X, float Z, float Reach) : Spot(X, Z)
{
    public override float Radius => 0;
}

/// <summary>Where the advertising cart stops.</summary>
public sealed record CartSpot(float X, float Z) : Spot(X, Z)
{
    public override float Radius => 1.4f;
}
