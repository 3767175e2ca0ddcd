namespace Velmora.Content.Islands.Layout;

/// <summary>Where the raft waits between trips.</summary>
public sealed record RaftParkingSpot(float X, float Z) : Spot(X, Z)
{
    public override float Radius => 3;
}

/// <summary>Where the raft appears when it sails in from the other biome.</summary>
public sealed record ArrivalSpot(float X, float Z) : Spot(X, Z)
{
    public override float Radius => 5;
}

public sealed record FishSpot(string FishId, float X, float Z) : Spot(X, Z)
{
    public override float Radius => 7;
}

/// <summary>The way into another biome: between two sea stacks, sailed through along z.</summary>
public sealed record GateSpot(string ToBiomeId, float X, float Z) : Spot(X, Z)
{
    public override float Radius => 10;
}

/// <summary>Water that is kept open for the raft of the opening scene, which sails in from its southern end.</summary>
public sealed record IntroLaneSpot(float X, float Z) : Spot(X, Z)
{
    public override float Radius => 13;
}
