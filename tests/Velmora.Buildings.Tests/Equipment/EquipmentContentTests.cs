/*
 * Checks the item config that ships with the game, not the numbers of TestGear. The first test
 * compares the config with the hero's model, the localization and the registered components,
 * without wearing anything. The second creates each item at each rarity from its base up to
 * Legendary and sends it through the screen's click and equip events.
 */
using Platform.Localization;
using Velmora.Battle.DamageFeature.Components;
using Velmora.Game.Equipment.Data;
using Velmora.Game.Equipment.Screen.Events;
using Velmora.Game.Equipment.Service;
using Velmora.Utils.Json;

namespace Velmora.Tests.Equipment;

/// <summary>The game's own items.</summary>
public sealed class EquipmentContentTests
{
    [Fact]
    public void EveryItemIsCompleteAndEveryRarityBonusCounts()
    {
        using var game = HeadlessGame.Start();
        var config = game.World.OneData<EquipmentSettingsData>().equipmentConfig;

        // Comparing sorted pairs catches an item without a model, a model without an item, a
        // duplicate and a wrong type alike.
        Assert.Equal(
            config.Items.Keys.Select(id => (id, config.GetEquipmentType(id))).Order(),
            game.HeroView.EquipmentView.EquipmentViews.Select(view => (view.Id, view.Type)).Order()
        );
        Assert.All(
            config.Items.Values,
            item =>
            {
                Assert.True(Localizer.HasTerm(item.nameTerm));
                // Upgrades are keyed by the level they lead to, so they start at 2 and have no
                // gaps: three upgrades must have the keys 2, 3 and 4.
                Assert.Equal(Enumerable.Range(2, item.upgrades.Count), item.upgrades.Keys);
                Assert.All(item.components.Keys, key => Assert.True(game.Get<ComponentsCreator>().Accepts(key), key));
                // A bonus changes a parameter that the item has itself; one for a component
                // missing from the item would have no effect.
                Assert.All(
                    item.rarities.Values,
                    bonus => Assert.Contains(Assert.Single(bonus.components).Key, item.components)
                );
            }
        );
    }

    [Fact]
    public void EveryItemCanBeShownAndWornAtEveryRarityThatItDropsIn()
    {
        using var game = HeadlessGame.Start();
        // The modifiers for these parameters need the components on the hero to have something to
        // write to.
        game.Hero.AddTag<CriticalDamage>().AddTag<Evade>().AddTag<RestoreHpByDamage>().AddTag<RestoreHpOverTime>();
        game.Click("Equipment");

        foreach (var config in game.World.OneData<EquipmentSettingsData>().equipmentConfig.Items.Values)
        {
            for (var rarity = config.baseRarity; rarity <= EquipmentRarity.Legendary; rarity++)
            {
                var item = game.Get<EquipmentService>().CreateEquipment(config.id, rarity, level: 2);
                game.World.RiseEvent(new OnEquipmentItemClickEvent(item));
                game.World.RiseEvent(new OnEquipBtnClickEvent(item));
                // Checked inside the loop, so a failure stops at the item and rarity that caused
                // it.
                Assert.Empty(game.Errors);
                Assert.Contains(config.id, game.HeroView.EquipmentView.ShownIds());
            }
        }
    }
}
