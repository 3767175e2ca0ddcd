/*
 * Answers questions about the state of the running game through extension members on HeadlessGame
 * and Entity, so the bot's other classes read them as if they were built in. Nothing is cached:
 * each answer is worked out from the world when it is asked for. The answers build on one another:
 * Goods filters Purse, Capacity adds Goods to Room, and Nearby sorts by distance from Here.
 */
using Quorrel.Extensions.EntityFilter;
using Velmora.Game.Equipment.Components;
using Velmora.Game.Player;
using Velmora.Game.Player.Components;
using Velmora.Game.ValuablesFeature;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode.NPC.Components;
using Velmora.MainMode.Raft.Components;
using Velmora.MainMode.ToolsFeature;
using Velmora.Playtest.Harness;
using Velmora.Utils.Extensions;

namespace Velmora.Playtest.Bot;

/// <summary>What the player can tell by looking. Nothing here changes the game.</summary>
internal static class Sight
{
    extension(HeadlessGame game)
    {
        public Vector3 Here => game.World.Player.Position;

        public int Level => game.World.Player.GetComponent<PlayerComponent>().level;

        public Dictionary<string, int> Purse => game.World.Player.GetComponent<ValuablesCollector>().valuables;

        /// <summary>His level, the items that he wears with theirs, and his upgrade materials.</summary>
        public string Outfit
        {
            get
            {
                var hero = game.World.Player;
                var worn = game.Entities<EquipmentUsingTag>()
                    .Select(item => item.GetComponent<EquipmentComponent>())
                    .Select(item => $"{item.id} {item.level}");
                // Materials he has run out of may still have an entry, so those at zero are
                // dropped from the text.
                var materials = hero.GetComponent<EquipmentMaterialsCollector>()
                    .materials.Where(held => held.Value > 0)
                    .Select(held => $"{held.Value} {held.Key}");
                return $"level {game.Level} wearing {string.Join(", ", worn)}; materials {string.Join(", ", materials)}";
            }
        }

        /// <summary>What takes room in the backpack.</summary>
        public IEnumerable<KeyValuePair<string, int>> Goods =>
            game.Purse.Where(held => held.Value > 0 && !game.IsCurrency(held.Key));

        public int Room => game.World.GetAPI<ToolsAPI, ToolsModule>().GetAvailableSpaceAmount(game.World.Player);

        // Free space plus what the goods already fill: room for 12 while holding 5 and 3 of two
        // goods gives 20. Currency is left out of the sum.
        public int Capacity => game.Room + game.Goods.Sum(held => held.Value);

        public bool IsAboard => game.World.Player.With<RaftTag>();

        public bool SeesARower => game.Nearby<NpcBoat>().Any(rower => game.IsWithin(rower.Position, distance: 11));

        // Compares squares, which spares a root, and the edge itself counts as within. A distance
        // of 3 takes in a flat offset of 2 by 2, since 8 is at most 9.
        public bool IsWithin(Vector3 place, float distance) =>
            game.Here.FlatSqrDistanceTo(place) <= distance * distance;

        // A valuable with no entry in the purse counts as zero.
        public int Holds(string valuableId) => game.Purse.GetValueOrDefault(valuableId);

        public bool IsCurrency(string valuableId) =>
            game.World.GetAPI<ValuablesAPI, ValuablesModule>().GetCurrencyIds().Contains(valuableId);

        /// <summary>The entities that have a <typeparamref name="T"/> and stand in the scene, nearest first.</summary>
        public IEnumerable<Entity> Nearby<T>()
            where T : struct =>
            game.Entities<T>()
                .Where(entity => entity.With<TransformComponent>() && entity.Transform.IsActiveInHierarchy)
                .OrderBy(entity => entity.Position.FlatSqrDistanceTo(game.Here));
    }

    /// <summary>
    /// Pad gives null both for a child that does not exist and for one that is switched off, so a
    /// caller that takes its Value straight away throws in either case.
    /// </summary>
    extension(Entity building)
    {
        /// <summary>The middle of one of the marked places in a building's yard.</summary>
        public Vector3? Pad(string name) =>
            building.Transform.FindChild(name) is { IsActiveInHierarchy: true } pad ? pad.Position : null;
    }
}
