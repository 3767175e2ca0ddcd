/*
 * Cross-checks the game's content tables in a started game, without playing it. Buildings on the
 * map must match the price configs and the settings, and market rates must cover the non-currency
 * valuables and make refining worthwhile. A mismatch here means that one table was changed without
 * the others.
 */
using Velmora.Content.Islands;
using Velmora.Content.Islands.Layout;
using Velmora.Game.ValuablesFeature.Settings;
using Velmora.MainMode.Buildings.Configs;
using Velmora.MainMode.Buildings.Market.Configs;
using Velmora.MainMode.Buildings.Recycling.Configs;
using Velmora.MainMode.Buildings.Settings;

namespace Velmora.Tests.Buildings;

public sealed class BuildingContentTests
{
    [Fact]
    public void EveryBuildingOnTheMapHasANameAndAPriceInKnownValuables()
    {
        using var game = HeadlessGame.Start();
        var configs = game.World.OneData<BuildingsConfigData>().configs;
        var onTheMap = WorldMap.All<BuildingSpot>().Select(placed => placed.Spot.BuildingId).Order().ToList();

        // Both sides are sorted, so only the contents matter. Config keys are unique, so a
        // building placed twice on the map fails here as well.
        Assert.Equal(onTheMap, configs.Keys.Order());
        Assert.Equal(onTheMap, game.Get<BuildingsSettings>().Select(building => building.Id).Order());
        Assert.All(
            configs.Values.SelectMany(config => config.cost),
            line => Assert.True(game.Get<ValuablesSettings>().ContainsItem(line.Key) && line.Value > 0)
        );
    }

    [Fact]
    public void MarketBuysAllButCurrenciesAndRefiningPays()
    {
        using var game = HeadlessGame.Start();
        var rates = game.World.OneData<MarketConfigData>().tradeInfo;
        // Gold for one unit. The cast keeps the fraction: 3 gold for 2 units is 1.5, where integer
        // division would give 1.
        float Worth(string id) => (float)rates[id].gold / rates[id].sell;

        Assert.Equal(
            game.Get<ValuablesSettings>().Where(item => !item.IsCurrency).Select(item => item.Id).Order(),
            rates.Keys.Order()
        );
        Assert.All(
            game.World.OneData<RecyclingBuildingConfigsData>().configs.Values,
            config =>
            {
                // One refined unit must fetch strictly more than the raw units it takes: at 1.5
                // gold each and 2 per unit, more than 3. The first capacity level must hold enough
                // raw material for one unit.
                var (raw, price) = config.recipe.price;
                Assert.True(Worth(config.recipe.valuableId) > Worth(raw) * price);
                Assert.True(config.capacityUpgrade.upgradeTable[0].capacity >= price);
            }
        );
    }
}
