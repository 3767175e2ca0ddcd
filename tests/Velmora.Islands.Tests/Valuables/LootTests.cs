/*
 * Follows loot from its JSON description to the hero's bag. Source turns JSON into a LootSource,
 * LootAPI or LootService makes loot from it, and the game then splits a stack into single units
 * that jump out, land and are pulled to the hero. Tests stop the clock at different points of that
 * path to check the units, their owner, their sound and their removal.
 */
using Quorrel.Extensions.EntityFilter;
using Velmora.Game.Audio.Components;
using Velmora.Game.Common.Pull;
using Velmora.Game.Equipment.Data;
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.LootFeature;
using Velmora.Game.LootFeature.Components;
using Velmora.Game.LootFeature.Events;
using Velmora.Game.LootFeature.Service;
using Velmora.Game.PickupFeature.Components;
using Velmora.Game.ValuablesFeature;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.Game.ValuablesFeature.Events;
using Velmora.MainMode.TreasureFeature.Components;
using Velmora.Utils.Json;
using static Velmora.Content.Ids.ValuableIds;

namespace Velmora.Tests.Valuables;

public sealed class LootTests
{
    /// <summary>
    /// A single variant leaves nothing to chance: this source gives 7 gold whatever the weight.
    /// </summary>
    private const string SevenGold = """
        { "list": [{ "weight": 1, "loot": [{ "components": { "valuableLoot": { "valuableId": "gold", "count": 7 } } }] }] }
        """;

    [Fact]
    public void LootLandsAsSingleUnitsThatFlyToTheHeroWithASound()
    {
        using var game = HeadlessGame.Start();
        var place = game.PutHeroOnEmptyGround();
        var pickups = game.Record<ValuableLootPickedUp>();
        // Valuables may already lie about in the world, so the end is compared with this number
        // and not with zero.
        var lyingBefore = game.Entities<ValuableComponent>().Count;

        game.Get<LootAPI>().SpawnLoot(Source(game, SevenGold, place), dropRadius: 2);
        // At 0.4 s the units are still on their way to the ground, so nothing may pull them yet.
        game.Advance(0.4f);
        Assert.Empty(game.Entities<PullComponent>());

        game.AdvanceUntil(() => game.CountOf(Gold) == 7, seconds: 1);
        game.Step();
        Assert.Contains(game.Entities<AudioComponent>(), IsAtHero);

        // Waits on after the seventh coin, so that a unit counted twice would show. Seven events
        // for 7 gold mean that one event stands for one unit.
        game.Advance(1);
        Assert.Equal((7, 7), (game.CountOf(Gold), pickups.Count));
        Assert.Equal(lyingBefore, game.Entities<ValuableComponent>().Count);

        bool IsAtHero(Entity sound) =>
            sound.GetComponent<AudioComponent>().audioSource.SceneObject.Parent == game.Hero.Transform;
    }

    [Fact]
    public void EveryUnitKeepsTheOwnerAndQuestOfItsLootAndOnlyTheOwnerMayTakeIt()
    {
        using var game = HeadlessGame.Start();
        var place = game.PutHeroOnEmptyGround();
        var stranger = game.World.NewEntity();
        var payload = new Dictionary<string, string> { ["valuableLoot"] = """{ "valuableId": "gems", "count": 3 }""" };

        // CreateOne gives a single loot entity for all 3 gems. Owner and quest have to be on it
        // before the event is raised, because the units made from it must carry both.
        var loot = game.Get<LootService>().CreateOne(payload, place, dropRadius: 1);
        loot.AddComponent(new OwnerComponent(stranger)).AddComponent(new QuestTargetTreasure { id = "wreck" });
        game.World.RiseEvent(new LootCreatedEvent(loot));
        game.Advance(2);

        // The hero stands at the drop for two seconds but is not the owner, so the 3 units stay on
        // the ground, ready to be picked up.
        Assert.Equal(0, game.CountOf(Gems));
        Assert.Equal(3, game.Entities<QuestTargetTreasure>().Count(unit => unit.With<PickupableComponent>()));
    }

    [Fact]
    public void LootClearedInMidJumpLeavesItsViewAlone()
    {
        using var game = HeadlessGame.Start();
        var place = game.PutHeroOnEmptyGround();
        game.Get<LootAPI>().SpawnLoot(Source(game, SevenGold, place), dropRadius: 2);
        // Earlier than the 0.4 s at which the units still cannot be pulled, so they are cleared in
        // mid-jump.
        game.Advance(0.2f);

        game.Get<LootAPI>().DestroyLoot();
        game.Step();
        Assert.Empty(game.Entities<ValuableComponent>());

        // The new valuable may get the view of a cleared one. A jump that was still running would
        // move it or mark it as interactable, so both are checked.
        var reused = game.Get<ValuablesAPI>().CreateValuable(Gold);
        reused.Transform.Position = place;
        game.Advance(1);
        Assert.Equal(place, reused.Position);
        Assert.False(reused.HasComponent<InteractableTag>());
    }

    /// <summary>
    /// Weights 1 and 3 give a full drop in 3 of 4 cases, about 300 of 400. The standard deviation
    /// is sqrt(400 * 0.75 * 0.25), or 8.7, so a margin of 30 is about 3.5 of them and chance rarely
    /// breaks it.
    /// </summary>
    [Fact]
    public void VariantsAreChosenByWeight()
    {
        const string Variants = """
            { "list": [
              { "weight": 1, "loot": [] },
              { "weight": 3, "loot": [
                { "components": { "equipmentLoot": { "id": "longBow", "rarity": "Rare" } } },
                { "components": { "materialLoot": { "equipmentType": "Cape", "count": 2 } } } ] } ] }
            """;
        using var game = HeadlessGame.Start();
        var (service, source) = (game.Get<LootService>(), Source(game, Variants, Vector3.Zero));

        var drops = Enumerable
            .Range(0, 400)
            .Select(_ => service.CreateLoot(source.items, default, 1).ToList())
            .ToList();

        // The variant of weight 1 is empty, so a drop with anything in it is the other one, and
        // both of its items must come together in the order listed.
        var full = drops.FindAll(drop => drop.Count > 0);
        Assert.InRange(full.Count, 270, 330);
        Assert.Equal(
            new EquipmentLoot { equipmentId = "longBow", rarity = EquipmentRarity.Rare },
            full[0][0].GetComponent<EquipmentLoot>()
        );
        Assert.Equal(
            new MaterialLoot { equipmentType = EquipmentType.Cape, count = 2 },
            full[0][1].GetComponent<MaterialLoot>()
        );
    }

    /// <summary>
    /// Sets the start point in code and lets ComponentsCreator apply the JSON to the same entity.
    /// The component is read back last, so that it holds the parsed items.
    /// </summary>
    private static LootSource Source(HeadlessGame game, string json, Vector3 place)
    {
        var start = new SceneObject("Loot", place).Spawn();
        var chest = game.World.NewEntity().AddComponent(new LootSource { lootSpawnStart = start });
        game.Get<ComponentsCreator>().AddComponent(chest, "lootSource", json);
        return chest.GetComponent<LootSource>();
    }
}
