/*
 * Supplies equipment tests with a fixed item config and hero config, and with a helper that reads
 * which items a model shows. Setup hands out a new GameSetup whose content callback puts both
 * texts in place of the game's own, and tests chain their owned items, materials or tools onto it.
 */
using Velmora.Game.Equipment.View;

namespace Velmora.Tests.Equipment;

/// <summary>Real items with numbers of the tests' own, so that balancing the game moves no test.</summary>
internal static class TestGear
{
    /// <summary>
    /// Expected values in the tests are worked out from these numbers, so a change here moves them.
    /// Several gaps are cases of their own: the bow has no operation and so counts as a percentage,
    /// it has no upgrades, the cap's upgrade is free, and the cap's evasion bonus has no evasion of
    /// its own to build on. Keys under "upgrade" are the levels they lead to.
    /// </summary>
    private const string Items = """
        {
          "parameters": {
            "damageMod": { "descriptionShortTerm": "Equipment/parameters/damageMod" },
            "dodgeMod": { "descriptionShortTerm": "Equipment/parameters/dodgeMod" }
          },
          "items": {
            "WeaponMelee": [{
              "id": "shortSword", "nameTerm": "Equipment/items/shortSword", "baseRarity": "Common",
              "components": { "damageMod": { "value": 5, "operation": "Add", "additionPerLevel": { "Common": 1, "Rare": 2, "Legendary": 3 } } },
              "rarities": {
                "Common": { "components": { "damageMod": { "value": 10, "operation": "Percent" } } },
                "Rare": { "components": { "damageMod": { "value": 1, "operation": "Add" } } },
                "Elite": { "components": { "damageMod": { "value": 100, "operation": "Add" } } }
              },
              "upgrade": { "2": { "materials": 1, "gold": 10 }, "3": { "materials": 1, "gold": 20 }, "4": { "materials": 1, "gold": 2000 } }
            }],
            "WeaponRange": [{
              "id": "longBow", "nameTerm": "Equipment/items/longBow", "baseRarity": "Rare",
              "components": { "damageMod": { "value": 50 }, "critChanceMod": { "value": 150 } }
            }],
            "Helmet": [{
              "id": "leatherCap", "nameTerm": "Equipment/items/leatherCap", "baseRarity": "Common",
              "components": { "maxHpMod": { "value": 50, "operation": "Add" } },
              "rarities": { "Uncommon": { "components": { "dodgeMod": { "value": 30 } } } },
              "upgrade": { "2": { "materials": 0, "gold": 0 } }
            }],
            "Body": [{
              "id": "plateArmor", "nameTerm": "Equipment/items/plateArmor", "baseRarity": "Common",
              "components": { "dodgeMod": { "value": -20 }, "restoreHpOverTimeMod": { "delay": 1, "value": 1 } }
            }],
            "Talisman": [{
              "id": "sunAmulet", "nameTerm": "Equipment/items/sunAmulet", "baseRarity": "Common",
              "components": {
                "restoreHpByDamageMod": { "chance": 25 },
                "restoreHpOverTimeMod": { "delay": 3, "value": 2, "valuePerLevel": { "Common": 4 } }
              }
            }]
          }
        }
        """;

    /// <summary>
    /// Level 1 gives the base that the sums start from: 100 health and 10 damage. Level 2 leaves
    /// out maxHp, so that a test can see the earlier value carried on.
    /// </summary>
    private const string Hero = """
        {
          "movement": { "speed": 7, "rotationSpeed": 1080 },
          "interactions": { "miningSectorAngle": 180, "itemPickupRadius": 4, "itemDropRadius": 5 },
          "levels": [
            { "experienceRequirement": 0, "stats": { "maxHp": 100, "damage": 10, "critChance": 5, "dodgeChance": 2 } },
            { "experienceRequirement": 40, "stats": { "damage": 20 } },
            { "experienceRequirement": 100, "stats": { "maxHp": 150 } }
          ]
        }
        """;

    public static GameSetup Setup() =>
        new()
        {
            Content = assets =>
            {
                // The keys are the asset paths under which the game loads its configs; other
                // content stays as it ships.
                assets.TextOverrides["Equipment/EquipmentConfig"] = Items;
                assets.TextOverrides["Player/PlayerConfig"] = Hero;
            },
        };

    /// <summary>
    /// Ids come in the order of the model's views, not in the order of wearing, so expected lists
    /// must follow that order too.
    /// </summary>
    public static string[] ShownIds(this EquipmentPlayerView model) =>
        [.. model.EquipmentViews.Where(view => view.SceneObject.IsActive).Select(view => view.Id)];
}
