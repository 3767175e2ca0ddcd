/*
 * Tests what happens to goods on the ground: how they are thrown away, collected, left for lack of
 * room, or expire. A pile that sets off for the hero first reserves space in his backpack, and
 * gives that up when it arrives or is removed, so nearly every test checks the reserve along with
 * the count. Piles are spilled around a hero standing on empty ground, and time is advanced until
 * they have settled.
 */
using Velmora.Content.Ids;
using Velmora.Game.Common.Drop;
using Velmora.Game.InventoryFeature.Events;
using Velmora.Game.UI.Modal.View;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.Game.ValuablesFeature.Events;
using Velmora.MainMode.ProductionFeature.Components;
using Velmora.MainMode.ProductionFeature.Configs;
using Velmora.MainMode.ProductionFeature.Service;
using Velmora.MainMode.ToolsFeature;

namespace Velmora.Tests.Gathering;

public sealed class ProductTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the constructor puts a fresh hero on empty
    /// ground each time.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.Start();

    public ProductTests() => _game.PutHeroOnEmptyGround();

    private List<Entity> Piles => _game.Entities<ProductComponent>();

    private int Reserved => BackpackReserveUtils.GetReservedSpace(_game.Hero);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Goods go into at most 20 equal piles, and what does not divide goes into one more: 45 wood
    /// gives 20 piles of 2 and one of 5.
    /// </summary>
    [Theory]
    [InlineData(19, 19, 1, 0)]
    [InlineData(20, 20, 1, 0)]
    [InlineData(40, 20, 2, 0)]
    [InlineData(45, 20, 2, 5)]
    public void ThrownAwayGoodsLieInPilesOutOfReach(int carried, int piles, int each, int rest)
    {
        _game.Give(ValuableIds.Wood, carried);

        // The hero carries no stone, so choosing it as well must not add an empty pile.
        _game.World.RiseEvent(new OnClickDropSelectedValuablesEvent([ValuableIds.Wood, ValuableIds.Stone]));
        _game.Advance(3);

        Assert.Equal(0, _game.CountOf(ValuableIds.Wood));
        // The expected list is in ascending order only because the rest is either 0, and dropped,
        // or larger than a pile. New cases must keep to that.
        Assert.Equal(
            Enumerable.Repeat(each, piles).Append(rest).Where(units => units > 0),
            Piles.Select(UnitsIn).Order()
        );
        Assert.All(Piles, pile => Assert.True(pile.HasComponent<DiscardedValuableTag>()));
    }

    /// <summary>
    /// There is room for 3. Of eight single units five stay behind; a pile of 5 is split and leaves
    /// 2; four piles of 5 leave 17.
    /// </summary>
    [Theory]
    [InlineData(1, 8, false)]
    [InlineData(5, 1, false)]
    [InlineData(5, 1, true)]
    [InlineData(5, 4, true)]
    public void PilesFillTheBackpackExactlyAndTheRestStaysOnTheGround(int units, int piles, bool isDiscarded)
    {
        const int room = 3;
        _game.Give(ValuableIds.Stone, _game.FreeRoom - room);

        for (var i = 0; i < piles; i++)
            Spill(ProductInfo.Lasting(ValuableIds.Wood, units), isDiscarded);
        _game.AdvanceUntil(() => Reserved > 0);
        // Checked while units are on their way: splitting a pile must neither lose the discarded
        // tag nor add one.
        Assert.All(Piles, pile => Assert.Equal(isDiscarded, pile.HasComponent<DiscardedValuableTag>()));
        _game.AdvanceUntil(() => _game.Get<UIToastView>().IsShown, seconds: 1);
        _game.Advance(3);

        Assert.Equal((room, 0), (_game.CountOf(ValuableIds.Wood), Reserved));
        Assert.Equal(units * piles - room, Piles.Sum(UnitsIn));
        // What is left must have come to rest, not hang where it was when the room ran out.
        Assert.All(Piles, pile => Assert.Equal(DropService.RestingHeight, pile.Position.Y, tolerance: 0.01f));
    }

    [Fact]
    public void CurrencyFliesIntoAnOverfilledBackpackWithoutTouchingTheReserve()
    {
        // Five more than fits, so the gold can only get in if currency needs no room.
        _game.Give(ValuableIds.Stone, _game.FreeRoom + 5);
        BackpackReserveUtils.ReserveSpace(_game.Hero, 2);

        Spill(ProductInfo.Lasting(ValuableIds.Gold, 50));
        _game.Advance(2);

        Assert.Equal((50, 2), (_game.CountOf(ValuableIds.Gold), Reserved));
    }

    // It lands after half a second, and then needs a quarter to reach him.
    [Fact]
    public void WheneverAPileExpiresItIsEitherGoneOrCollectedAndNoRoomIsLost()
    {
        const int piles = 60;
        var collected = _game.Record<ValuableLootPickedUp>();

        // Lifetimes grow by one frame per round, so expiry falls at each frame of the fall and
        // around the landing.
        for (var frames = 1; frames <= piles; frames++)
        {
            Spill(
                new ProductInfo
                {
                    valuableId = ValuableIds.Wood,
                    valuableCount = 1,
                    lifetime = frames * HeadlessGame.FrameSeconds,
                }
            );
            _game.Advance(1.1f);
            Assert.Empty(Piles);
            Assert.Equal(0, Reserved);
            // Takes back the wood of a collected pile, so that it does not add up from round to
            // round.
            _game.Give(ValuableIds.Wood, -1);
        }

        // Between 27 and 33 of the 60 must be collected, which shows that both outcomes really
        // occurred.
        Assert.InRange(collected.Count, piles / 2 - 3, piles / 2 + 3);
    }

    [Fact]
    public void TearDownInMidFlightRemovesEveryPileAndFreesTheirRoom()
    {
        var wood = ProductInfo.Lasting(ValuableIds.Wood, 2);
        // Three piles at different ages are caught by the teardown: one with its room reserved,
        // one a frame old, and one just spilled.
        Spill(wood);
        _game.AdvanceUntil(() => Reserved > 0);
        Spill(wood);
        _game.Step();
        Spill(wood);

        _game.RebuildIslandMode();
        _game.Advance(1);

        Assert.Empty(_game.Entities<ValuableComponent>());
        Assert.Equal((0, 0), (Reserved, _game.CountOf(ValuableIds.Wood)));
    }

    [Fact]
    public void HeroLeavesAnothersPileLying()
    {
        // The pile belongs to this other collector. It lies within a unit of the hero, so only its
        // owner can be what keeps him from taking it.
        var another = _game.World.NewEntity().AddComponent(new ValuablesCollector());

        _game
            .Get<ProductService>()
            .CreateProduct(ProductInfo.Lasting(ValuableIds.Wood, 1), _game.HeroPosition, radius: 1, another);
        _game.Advance(2);

        Assert.Single(Piles);
    }

    private static int UnitsIn(Entity pile) => pile.GetComponent<ProductComponent>().product.valuableCount;

    private void Spill(ProductInfo product, bool isDiscarded = false) =>
        _game.Get<ProductService>().CreateProduct(product, _game.HeroPosition, radius: 2, _game.Hero, isDiscarded);
}
