namespace Velmora.Utils.Extensions;

public static class EnumerableExtensions
{
    public static void ForEach<T>(this IEnumerable<T> enumerable, Action<T> action)
    {
        foreach (var element in enumerable)
            action(element);
    }

    /// <summary>Stops after the first element for which <paramref name="action"/> answers true.</summary>
    public static void ForEach<T>(this IEnumerable<T> enumerable, Func<T, bool> action) => _ = enumerable.Any(action);

    /// <exception cref="ArgumentException">The collection is empty.</exception>
    public static T GetRandom<T>(this IReadOnlyCollection<T> collection) =>
        NotEmpty(collection).ElementAt(RandomUtils.R.NextInt(collection.Count));

    /// <summary>A weighted choice. When all weights are 0 it is the first element, and nothing is drawn.</summary>
    /// <exception cref="ArgumentException">The sequence is empty.</exception>
    public static T GetByProbability<T>(this IEnumerable<T> enumerable, Func<T, float> getProb)
    {
        var items = enumerable as T[] ?? [.. enumerable];
        var sum = NotEmpty(items).Sum(getProb);
        if (sum == 0)
            return items[0];

        var target = sum * RandomUtils.R.NextFloat();
        var total = 0f;
        foreach (var item in items)
        {
            total += getProb(item);
            if (target <= total)
                return item;
        }

        return items[^1];
    }

    private static IReadOnlyCollection<T> NotEmpty<T>(IReadOnlyCollection<T> collection) =>
        collection.Count > 0 ? collection : throw new ArgumentException("Empty collection!", nameof(collection));
}
