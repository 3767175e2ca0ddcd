/*
 * Checks what becomes of owned equipment once a game has loaded it: which items come back, how
 * incomplete saves are read and how worn items change the hero's damage, health, chances and
 * regeneration. Setups list owned and worn items, which HeadlessGame loads at the start. Tests
 * that change the hero afterwards call RecalculateParameters themselves, since the values worked
 * out at the start would otherwise stand.
 */
using Velmora.Battle.DamageFeature.Components;
using Velmora.Battle.FightFeature.Components;
using Velmora.Game.Common.Save;
using Velmora.Game.Equipment;
using Velmora.Game.Equipment.Data;
using Velmora.Game.Equipment.Modifiers;
using Velmora.Game.Equipment.Service;
using Velmora.Game.Player.Components;
using static Velmora.Content.Ids.EquipmentIds;
using static Velmora.Game.Equipment.Data.EquipmentRarity;

namespace Velmora.Tests.Equipment;

public sealed class OwnedItemTests
{
    [Fact]
    public void SavedItemsComeBackOnTheHeroAndAnUnknownOneStaysInTheSave()
    {
        var setup = TestGear.Setup().Owning("spoon", Elite, level: 7, isWorn: true).Wearing(LeatherCap, PlateArmor);
        using var game = HeadlessGame.Start(
            setup.Owning(LeatherCap, Rare, level: 2).WithMaterials(EquipmentType.Helmet, 3)
        );

        // Saving again before the restart makes the service write the unknown item itself;
        // otherwise the text from the setup might simply still be there.
        game.Get<EquipmentAPI>().SaveEquipment();
        game.Restart();

        Assert.Equal(
            [(LeatherCap, Common, 1), (LeatherCap, Rare, 2), (PlateArmor, Common, 1)],
            game.OwnedItems.Select(item => (item.id, item.rarity, item.level)).Order()
        );
        var model = game.HeroView.EquipmentView;
        Assert.Equal([LeatherCap, PlateArmor], model.ShownIds());
        Assert.False(model.DefaultHead.IsActive || model.DefaultBody.IsActive);
        // Current health is 100 from the hero plus 50 from the cap, so the loaded hero starts with
        // the bonus filled up.
        Assert.Equal(150, game.Hero.GetComponent<HealthComponent>().current);
        var save = game.Get<SaveAPI>().Load(EquipmentSaveService.SaveKey);
        Assert.Contains("\"spoon\":[{\"level\":7,\"rarity\":4,\"isEquipped\":true}]", save);
        Assert.Contains("\"materials\":{\"Helmet\":3}", save);
        // The unknown id is reported once per load, at the start and at the restart; the text
        // between the quotes in the message is the id.
        Assert.Equal(["spoon", "spoon"], game.TakeErrors().Select(error => error.Message.Split('\'')[1]));
    }

    /// <summary>
    /// Null lists count as empty. An entry without a level loads at level 1, and a rarity outside
    /// the enum does not cost the player the item.
    /// </summary>
    [Theory]
    [InlineData("{}", 0)]
    [InlineData("""{ "items": { "longBow": null }, "materials": null }""", 0)]
    [InlineData("""{ "items": { "shortSword": [{ "isEquipped": true }, { "rarity": 99, "isEquipped": true }] } }""", 2)]
    public void PartialSaveLoads(string save, int items)
    {
        using var game = HeadlessGame.Start(TestGear.Setup().WithSave(EquipmentSaveService.SaveKey, save));

        Assert.Equal(items, game.OwnedItems.Count(item => item.level == 1));
        Assert.Equal(0, game.MaterialsOf(EquipmentType.Body));
    }

    /// <summary>
    /// Each worn copy counts in full, and percentages are taken from the hero's base of 10, not
    /// from the running total: two Rare swords at level 3 add 11 each, which gives 32. The bow has
    /// no gain per level, so level 5 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(ShortSword, Common, 1, 1, 16)] // 10 + 5, and 10% of the base
    [InlineData(ShortSword, Rare, 3, 1, 21)] // two levels of 2, and the rare bonus but not the elite one
    [InlineData(ShortSword, Rare, 3, 2, 32)]
    [InlineData(LongBow, Rare, 5, 1, 15)] // without an operation it is a percentage
    [InlineData(LeatherCap, Legendary, 1, 1, 10)]
    public void DamageAddsUpFromLevelItemsAndRarityBonuses(
        string id,
        EquipmentRarity rarity,
        int level,
        int copies,
        float damage
    )
    {
        // This sword is owned but not worn, so it must add nothing to any of the rows.
        var setup = TestGear.Setup().Owning(ShortSword, Legendary);
        for (var i = 0; i < copies; i++)
            setup.Owning(id, rarity, level, isWorn: true);

        using var game = HeadlessGame.Start(setup);

        Assert.Equal(damage, game.Hero.GetComponent<AttackerInfo>().damage, tolerance: 0.001f);
    }

    /// <summary>
    /// Level 2 of TestGear's hero sets no health, so the 100 of level 1 still holds; level 3 sets
    /// 150. The hero is at 50 of 100, so he ends at half of the new maximum, for example 75 of 150.
    /// </summary>
    [Theory]
    [InlineData(2, 100)]
    [InlineData(3, 150)]
    public void HealthComesFromTheLastLevelThatSetsItAndKeepsItsShare(int level, float max)
    {
        using var game = HeadlessGame.Start(TestGear.Setup());
        game.Hero.GetComponent<HealthComponent>().current = 50;
        game.Hero.GetComponent<PlayerComponent>().level = level;

        game.Get<EquipmentModifiersService>().RecalculateParameters(game.Hero);

        Assert.Equal(new HealthComponent { current = max / 2, max = max }, game.Hero.GetComponent<HealthComponent>());
    }

    [Fact]
    public void ChancesAreClampedAndRegenerationAddsUp()
    {
        var setup = TestGear.Setup().Wearing(LongBow, PlateArmor).Owning(LeatherCap, Rare, isWorn: true);
        using var game = HeadlessGame.Start(setup.Owning(SunAmulet, level: 2, isWorn: true));
        var hero = game.Hero.AddTag<CriticalDamage>().AddTag<Evade>().AddTag<RestoreHpByDamage>();
        hero.AddComponent(new RestoreHpOverTime { remain = 0.5f, value = 99 });

        game.Get<EquipmentModifiersService>().RecalculateParameters(hero);

        // The hero's 5% and the bow's 150% make 155%, which is cut to 1.
        Assert.Equal(1, hero.GetComponent<CriticalDamage>().chance);
        Assert.Equal(0, hero.GetComponent<Evade>().chance); // the cap's bonus would make it 12%, had the cap any evasion itself
        Assert.Equal(0.25f, hero.GetComponent<RestoreHpByDamage>().chance);
        // Armour and amulet add up in both fields: delay 1 + 3 = 4 and value 1 + 6 = 7. The old
        // value of 99 is replaced, while the time already waited is kept in remain.
        Assert.Equal(
            new RestoreHpOverTime
            {
                delay = 4,
                value = 7,
                remain = 0.5f,
            },
            hero.GetComponent<RestoreHpOverTime>()
        );
    }
}
