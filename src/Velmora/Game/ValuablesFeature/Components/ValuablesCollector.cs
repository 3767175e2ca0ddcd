using Velmora.Utils;

namespace Velmora.Game.ValuablesFeature.Components;

/// <summary>
/// What an entity holds, by valuable id. Change it with a <see cref="ChangeValuableCountRequest"/>: a direct write is
/// neither clamped nor announced.
/// </summary>
[Prototype("ValuablesCollector", "Default")]
public struct ValuablesCollector
{
    public Dictionary<string, int> valuables;

    /// <summary>An empty collector.</summary>
    public ValuablesCollector() => valuables = [];

    /// <summary>A collector as a template stocks it. Of two pairs with one id, the later holds.</summary>
    public ValuablesCollector(params ReadOnlySpan<SerializableKeyValuePair<string, int>> initialValuables)
        : this()
    {
        foreach (var (id, count) in initialValuables)
            valuables[id] = count;
    }

    /// <summary>Units of all valuables together.</summary>
    public readonly long Total
    {
        get
        {
            long total = 0;
            foreach (var (_, count) in valuables)
                total += count;
            return total;
        }
    }

    /// <summary>False for an id that was never held, whatever <paramref name="minCount"/> is.</summary>
    public readonly bool HasValuable(string id, int minCount) =>
        valuables.TryGetValue(id, out var count) && count >= minCount;

    /// <summary>0 for an id that was never held.</summary>
    public readonly int CountOf(string id) => valuables.GetValueOrDefault(id);
}
