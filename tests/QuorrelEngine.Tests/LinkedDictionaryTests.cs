/*
 * Checks that removals, an absent key and a refused duplicate leave a LinkedDictionary's order
 * intact.
 */
using QuorrelEngine.Utils;

namespace QuorrelEngine.Tests;

public sealed class LinkedDictionaryTests
{
    [Fact]
    public void ValuesKeepTheOrderAddedThroughRemovalsAndRefusals()
    {
        var map = new LinkedDictionary<string, int> { { "a", 1 }, { "b", 2 } };

        map.Remove("a");
        map.Remove("absent");
        map.Add("a", 3);
        Assert.Throws<ArgumentException>(() => map.Add("b", 4));

        // Key a comes back at the end, so 1, 2 becomes 2, 3. The indexer returns a node, whose
        // Next is the last one.
        Assert.Equal([2, 3], map.Values);
        Assert.Same(map.LastNode, map["b"].Next);
    }
}
