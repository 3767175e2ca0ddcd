/*
 * Follows equipment and material loot from its creation through the jump and the pull to the hero
 * and into the save. Spawn puts the hero on empty ground and creates one piece of loot beside him,
 * and the tests then advance time in parts to look at each stage. Saved results are read after a
 * restart, so they come from the save and not from memory.
 */
using Quorrel.Extensions.EntityFilter;
using Velmora.Game.Common.Pull;
using Velmora.Game.Equipment.Data;
using Velmora.Game.Equipment.Drops.Events;
using Velmora.Game.Equipment.Drops.View;
using Velmora.Game.Equipment.Settings;
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.LootFeature;
using Velmora.Game.LootFeature.Components;
using Velmora.Game.LootFeature.Events;
using Velmora.Game.LootFeature.Service;
using Velmora.Game.PickupFeature.Components;
using static Velmora.Content.Ids.EquipmentIds;

namespace Velmora.Tests.Equipment;

public sealed class EquipmentLootTests
{
    /// <summary>
    /// TestGear's long bow has the base rarity Rare, so a Common request is raised to Rare while a
    /// Legendary one is kept.
    /// </summary>
    [Theory]
    [InlineData(EquipmentRarity.Common, EquipmentRarity.Rare)]
    [InlineData(EquipmentRarity.Legendary, EquipmentRarity.Legendary)]
    public void DropIsAtLeastOfItsBaseRarityAndBecomesOneSavedItem(EquipmentRarity asked, EquipmentRarity owned)
    {
        using var game = HeadlessGame.Start(TestGear.Setup());
        var pickups = game.Record<OnEquipmentPickedUpEvent>();

        // With two dollar signs the single braces belong to the JSON and the double ones insert
        // values.
        var drop = Spawn(game, "equipmentLoot", $$"""{ "id": "{{LongBow}}", "rarity": "{{asked}}" }""");
        Assert.Equal(
            game.Get<EquipmentRarityRoster>().Get(owned).RarityColor,
            drop.View<EquipmentDropView>().Glow.Tint
        );
        // After 0.4 seconds the loot is not yet being pulled to the hero; one more second is
        // enough for it to be picked up and destroyed.
        game.Advance(0.4f);
        Assert.Empty(game.Entities<PullComponent>());
        game.Advance(1);

        Assert.Single(pickups);
        Assert.False(drop.IsAlive());
        game.Restart();
        Assert.Equal(
            new()
            {
                id = LongBow,
                type = EquipmentType.WeaponRange,
                rarity = owned,
                level = 1,
            },
            Assert.Single(game.OwnedItems)
        );
        // Picking an item up puts it among the owned items without wearing it.
        Assert.Empty(game.WornIds);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(13)]
    public void MaterialsLandOneByOneAndAreSaved(int count)
    {
        using var game = HeadlessGame.Start();

        Spawn(game, "materialLoot", $$"""{ "equipmentType": "Body", "count": {{count}} }""");
        // Each unit is an entity of its own, so 13 materials make 13 entities, and a count of 0
        // makes none and saves none.
        Assert.Equal(count, game.Entities<MaterialLoot>().Count);
        game.Advance(1.5f);

        Assert.Empty(game.Entities<MaterialLoot>());
        game.Restart();
        Assert.Equal(count, game.MaterialsOf(EquipmentType.Body));
    }

    [Theory]
    [InlineData("equipmentLoot", """{ "id": "longBow" }""")]
    [InlineData("materialLoot", """{ "equipmentType": "Body", "count": 1 }""")]
    public void LootDiscardedInMidJumpNeverLands(string key, string payload)
    {
        using var game = HeadlessGame.Start();
        Spawn(game, key, payload);
        // The transform is kept because the test looks at the model after the loot itself has been
        // destroyed.
        var model = game.Entities<PickupableComponent>()
            .Single(loot => loot.With<EquipmentLoot>() || loot.With<MaterialLoot>())
            .Transform;
        game.Advance(0.2f);

        game.Get<LootAPI>().DestroyLoot();
        game.Step();
        var pooledAt = model.Position;
        // New entities may take over what the destroyed loot left free. If a landing callback
        // outlived the loot, its InteractableTag could turn up on one of these twenty.
        var heirs = Enumerable.Range(0, 20).Select(_ => game.World.NewEntity().AddTag<ActiveTag>()).ToList();
        game.Advance(1);

        // An unchanged position after a full second shows that the jump no longer moves the model,
        // which is switched off by then.
        Assert.Equal((false, pooledAt), (model.IsActive, model.Position));
        Assert.DoesNotContain(heirs, heir => heir.HasComponent<InteractableTag>());
        Assert.Empty(game.OwnedItems);
    }

    private static Entity Spawn(HeadlessGame game, string key, string payload)
    {
        // The hero is moved while the arguments are evaluated, so the loot drops around his new
        // place. The radius of 2 lies within the pickup radius of 4 in TestGear's hero config.
        var loot = game.Get<LootService>()
            .CreateOne(new Dictionary<string, string> { [key] = payload }, game.PutHeroOnEmptyGround(), dropRadius: 2);
        // The creation event is raised by hand here, after the loot exists, so that its listeners
        // can take the loot over.
        game.World.RiseEvent(new LootCreatedEvent(loot));
        return loot;
    }
}
