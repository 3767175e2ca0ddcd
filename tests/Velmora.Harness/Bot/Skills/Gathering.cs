/*
 * Finds the trees, rocks and fields that the hero has the tools for and turns a wish for some
 * valuable into an Errand. Gather picks the node and sets the goal, and Work walks there and
 * stands by while the hits land. Workable lists nodes nearest first, and the choice of node relies
 * on that order.
 */
using Quorrel.Extensions.EntityFilter;
using Velmora.Game.Player;
using Velmora.MainMode.ProductionFeature.Components;
using Velmora.MainMode.ToolsFeature;
using Velmora.Playtest.Harness;

namespace Velmora.Playtest.Bot.Skills;

/// <summary>Works trees, rocks and fields.</summary>
internal sealed class Gathering(Attention attention, Legs legs)
{
    private const float Reach = 1.8f;
    private const float PickupSeconds = 1;

    private HeadlessGame Game => attention.Game;

    /// <summary>The valuables that he has the tool for and can walk to.</summary>
    public IEnumerable<string> Gatherable() =>
        Workable().GroupBy(YieldOf).Where(nodes => legs.CanWalkTo(nodes.First().Position)).Select(nodes => nodes.Key);

    public Errand? Gather(string valuableId, int amount)
    {
        var nodes = Workable().Where(node => YieldOf(node) == valuableId).ToList();
        if (nodes.Count == 0)
            return null;

        // Fixed when the errand is made: holding 7 and asked for 5, he stops at 12, however often
        // the errand runs.
        var goal = Game.Holds(valuableId) + amount;
        // Takes the nearest node that has hits left and can be walked to. If there is none, it
        // falls back on the nearest of the kind, and GoTo may then cross the water to it.
        var node = nodes
            .Where(candidate => HitsLeft(candidate) > 0)
            .Where(candidate => legs.CanWalkTo(candidate.Position))
            .DefaultIfEmpty(nodes[0])
            .First();
        return new Errand(
            $"gather {valuableId}",
            () => Work(node, () => Game.Holds(valuableId) >= goal || Game.Room <= 0)
        );
    }

    private static string YieldOf(Entity node) => node.GetComponent<ProductProducer>().product.valuableId;

    private static int HitsLeft(Entity node) => node.GetComponent<DurabilityComponent>().current;

    private IEnumerable<Entity> Workable() =>
        Game.Nearby<ProductProducer>()
            .Where(node => node.With<DurabilityComponent>())
            .Where(node =>
                !node.With<ToolRequirement>()
                || Game.World.Player.TryGetTool(node.GetComponent<ToolRequirement>().toolId, out _)
            );

    private void Work(Entity node, Func<bool> hasEnough)
    {
        if (!legs.GoTo(node.Position, Reach))
            return;

        legs.Face(node.Position);
        for (var left = HitsLeft(node); left > 0 && !hasEnough(); left = HitsLeft(node))
        {
            // Two seconds without a change in the hits left mean that he is badly placed, so he
            // steps aside and leaves the rest to another try.
            if (!attention.WaitUntil(() => HitsLeft(node) != left, seconds: 2))
            {
                legs.StepAside();
                return;
            }
        }

        // The yield may reach the purse a moment after the last hit, so he lingers for up to a
        // second.
        attention.WaitUntil(hasEnough, PickupSeconds);
    }
}
