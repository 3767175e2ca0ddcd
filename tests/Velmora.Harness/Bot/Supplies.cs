/*
 * Turns a wanted price or valuable into the single next errand towards it, and is asked again
 * after the bag or the mills have changed. Provide picks which missing valuable to pursue and
 * hands it to Gain, which chooses between earning gold, milling, making room, gathering and
 * fishing. Mill calls Gain again for its raw material, so a chain of recipes is followed down to
 * something that can be fetched. GoldWanted is the only running total kept here, and it only rises
 * until Forget.
 */
using Velmora.Game.ValuablesFeature;
using Velmora.Game.ValuablesFeature.Data;
using Velmora.MainMode.Buildings;
using Velmora.MainMode.Buildings.Recycling;
using Velmora.MainMode.Buildings.Recycling.Components;
using Velmora.MainMode.Fishes.Components;
using Velmora.Playtest.Bot.Skills;
using Velmora.Playtest.Harness;
using Velmora.Utils.Extensions;

namespace Velmora.Playtest.Bot;

/// <summary>Works out where each valuable comes from: a node, a mill, the sea, or the market for gold.</summary>
internal sealed class Supplies(Attention attention, Legs legs, Sailing sailing, Trading trading)
{
    private readonly Gathering _gathering = new(attention, legs);

    private HeadlessGame Game => attention.Game;

    /// <summary>The most gold that any price or gain asked about since <see cref="Forget"/> has called for.</summary>
    public int GoldWanted { get; private set; }

    public void Forget() => GoldWanted = 0;

    /// <summary>Counts the gold of prices that are still to come.</summary>
    public void Expect(IEnumerable<PriceInfo> prices) =>
        GoldWanted = Math.Max(
            GoldWanted,
            prices.Where(price => price.valuableId == ValuablesAPI.GoldId).Sum(price => price.valuableCount)
        );

    /// <summary>The next errand towards a price; null when it is time to pay, because he has it all or can carry no more.</summary>
    public Errand? Provide(IReadOnlyDictionary<string, int> price)
    {
        GoldWanted = Math.Max(GoldWanted, price.GetValueOrDefault(ValuablesAPI.GoldId));
        var lacking = price.Where(line => Game.Holds(line.Key) < line.Value).Select(line => line.Key).ToList();
        if (lacking.Count == 0)
            return null;

        // Making things takes room of its own, so gold and what is milled come first, on a backpack emptied for them.
        var next = lacking.OrderByDescending(Game.IsCurrency).ThenByDescending(id => MillOf(id).IsAlive()).First();
        // Counts goods in the bag that this price can use, each capped at its line: holding 12
        // where 8 are asked counts as 8.
        var useful = price
            .Where(line => !Game.IsCurrency(line.Key))
            .Sum(line => Math.Min(line.Value, Game.Holds(line.Key)));
        // He pays early when the bag is full, or when useful goods fill over half of it and the
        // next thing is milled. With a capacity of 20, 11 useful pieces are enough.
        if (useful > 0 && (Game.Room <= 0 || useful > Game.Capacity / 2 && MillOf(next).IsAlive()))
            return null;

        return Gain(
            next,
            price[next] - Game.Holds(next),
            keep: price.Where(line => line.Value > 0).Select(line => line.Key)
        );
    }

    /// <summary>The next errand towards so many more of a valuable.</summary>
    /// <param name="keep">What must not be sold to make room.</param>
    public Errand? Gain(string valuableId, int amount, IEnumerable<string>? keep = null)
    {
        string[] kept = [valuableId, .. keep ?? []];
        if (valuableId == ValuablesAPI.GoldId)
        {
            // The total is held plus missing, so that it compares with whole prices: 30 held and
            // 20 more wanted gives 50.
            GoldWanted = Math.Max(GoldWanted, Game.Holds(valuableId) + amount);
            return Earn(amount);
        }
        if (MillOf(valuableId) is var mill && mill.IsAlive())
            return Mill(mill, amount, kept);
        // Room comes first, since gathering into a cramped bag would stall. Fishing is tried last,
        // and null means that no source was found.
        return MakeRoom(amount, kept) ?? _gathering.Gather(valuableId, amount) ?? Catch(valuableId);
    }

    private Errand? MakeRoom(int amount, string[] keep)
    {
        var spare = Game.Goods.Where(held => !keep.Contains(held.Key)).ToList();
        // Selling needs both too little room and spare goods over a quarter of capacity, so a few
        // odd pieces do not cause a trip to market. A full bag skips this test.
        var isCramped = Game.Room < amount && spare.Sum(held => held.Value) > Game.Capacity / 4;
        // With nothing spare in a full bag, even the kept goods are sold.
        return isCramped || Game.Room <= 0
            ? trading.Sell([.. (spare.Count > 0 ? spare : Game.Goods).Select(held => held.Key)])
            : null;
    }

    // The rod works by itself: he need only keep the raft near a fish.
    private Errand? Catch(string fishId)
    {
        // The cast to a nullable lets MinBy give null when no zone has this fish, where a plain
        // vector would throw.
        var zone = Game.Entities<FishZone>()
            .Select(found => found.GetComponent<FishZone>())
            .Where(found => found.valuablesId.Contains(fishId))
            .Select(found => (Vector3?)found.view.Center)
            .MinBy(centre => Game.Here.FlatSqrDistanceTo(centre!.Value));
        if (zone is not { } centre)
            return null;
        // With no such fish about, he makes for the centre of the zone.
        var fish = Game.Entities<Fish>()
            .Select(found => found.GetComponent<Fish>())
            .Where(found => found.id == fishId)
            .Select(found => found.view.FishingPos)
            .DefaultIfEmpty(centre)
            .MinBy(place => Game.Here.FlatSqrDistanceTo(place));
        return new Errand(
            $"catch {fishId}",
            () =>
            {
                if (!legs.PutToSea(fish) || !sailing.SailTo(fish, within: 3))
                    return;
                // The stick stays tilted until told otherwise, so without this the raft would sail
                // on past the fish.
                Game.Steer(Vector2.Zero);
                attention.Wait(1.5f);
            }
        );
    }

    private Errand? Earn(int gold)
    {
        var worth = Game.Goods.Sum(held => trading.GoldFor(held.Key, held.Value));
        // A full bag is sold even when it falls short of the sum, because nothing more can be
        // gathered into it.
        if (worth >= gold || Game.Room <= 0)
            return trading.Sell([.. Game.Goods.Select(held => held.Key)]);

        const int sample = 100;
        var best = _gathering.Gatherable().MaxBy(id => trading.GoldFor(id, sample));
        // The gap is turned into pieces at the sampled rate, plus one for the rounding down. If 50
        // gold is wanted, the bag is worth 20 and 100 pieces fetch 200, that is 30 * 100 / 200 + 1
        // = 16.
        return best is null
            ? null
            : _gathering.Gather(best, (gold - worth) * sample / trading.GoldFor(best, sample) + 1);
    }

    private Errand? Mill(Entity mill, int amount, string[] keep)
    {
        var (rawId, rawPerPiece) = mill.Recipe.price;
        var underWay = mill.PickupCount + (mill.HasComponent<RecyclingProgress>() ? 1 : 0);
        // Finished pieces, the one in work and raw already delivered all count. For 5 pieces with
        // 2 under way, 3 raw each and 4 delivered, (5 - 2) * 3 - 4 = 5.
        var rawWanted = (amount - underWay) * rawPerPiece - mill.ReceptionCount;
        var rawThatFits = Math.Min(rawWanted, mill.ReceptionCapacity - mill.ReceptionCount);
        // He delivers only if a whole piece's worth, or all that is still wanted, fits in the
        // reception; otherwise he goes to collect.
        if (rawThatFits >= Math.Min(rawWanted, rawPerPiece) && rawWanted > 0)
        {
            // A part load is handed over only if the bag is full or he is already beside the mill,
            // which saves walking back and forth.
            return Game.Holds(rawId) >= rawWanted || (Game.Holds(rawId) > 0 && (Game.Room <= 0 || IsAt(mill)))
                ? Visit(mill, "Reception", () => Game.Holds(rawId), patience: 1)
                : Gain(rawId, rawWanted - Game.Holds(rawId), keep);
        }

        return (Game.Room <= 0 ? MakeRoom(amount, keep) : null)
            ?? Visit(mill, "Pickup", () => Game.Holds(mill.Recipe.valuableId), patience: 3);
    }

    private bool IsAt(Entity building) => Vector3.Distance(building.Position, Game.Here) < 6;

    private Entity MillOf(string valuableId) =>
        Game.Nearby<RecyclingBuilding>()
            .FirstOrDefault(mill =>
                mill.Recipe.valuableId == valuableId && mill.Reception.IsAlive() && mill.Pickup.IsAlive()
            );

    private Errand? Visit(Entity building, string pad, Func<int> flow, float patience) =>
        building.Pad(pad) is { } place
            ? new Errand(
                $"visit {building.BuildingId} {pad}",
                () =>
                {
                    if (legs.StepOnto(place, Legs.OnPad))
                        attention.WaitWhileChanging(flow, patience);
                }
            )
            : null;
}
