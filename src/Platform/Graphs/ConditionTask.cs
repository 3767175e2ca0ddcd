/*
 * Holds is the way in for states, tasks and other conditions: it initialises the task on first
 * use, then asks Check. The operators build a Combined, whose check calls Holds on its operands
 * from left to right.
 */
namespace Platform.Graphs;

/// <summary>A task that answers yes or no. Combine with <c>!</c>, <c>&amp;</c> and <c>|</c>, which stop early.</summary>
public abstract class ConditionTask : GraphTask
{
    public static ConditionTask operator !(ConditionTask condition) =>
        new Combined(() => !condition.Holds(), condition);

    public static ConditionTask operator &(ConditionTask left, ConditionTask right) =>
        new Combined(() => left.Holds() && right.Holds(), left, right);

    public static ConditionTask operator |(ConditionTask left, ConditionTask right) =>
        new Combined(() => left.Holds() || right.Holds(), left, right);

    protected abstract bool Check();

    /// <summary>
    /// A condition whose Initialize failed reads as false from then on, so its negation holds.
    /// </summary>
    internal bool Holds() => EnsureInitialized() && Check();

    private sealed class Combined(Func<bool> check, params ConditionTask[] parts) : ConditionTask
    {
        /// <summary>
        /// Lets WithParts reach the operands, so that the graph's owner joins them too; without
        /// that their Owner would throw.
        /// </summary>
        private protected override IEnumerable<GraphTask> Parts => parts;

        protected override bool Check() => check();
    }
}
