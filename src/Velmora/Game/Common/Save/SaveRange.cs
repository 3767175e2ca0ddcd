using System.Diagnostics.CodeAnalysis;

namespace Velmora.Game.Common.Save;

/// <summary>
/// Holds the numbers of one saved value to their ranges. A feature walks its record once, in a function that passes
/// each number through here. That walk first only judges each copy of the value and changes nothing; where no copy
/// fits, it is made again to mend the copy at hand, with a warning that names the key and each number it changed.
/// </summary>
public sealed class SaveRange
{
    private readonly string? _key;

    private SaveRange(string? key) => _key = key;

    /// <summary>True until a number is found outside its range.</summary>
    public bool IsInRange { get; private set; } = true;

    /// <summary>Mends the numbers of the value saved under <paramref name="key"/>, and warns of each.</summary>
    public static SaveRange Mending(string key) => new(key);

    /// <summary>Whether every number that <paramref name="hold"/> passes through lies in its range.</summary>
    public static bool Holds<T>(T value, Func<T, SaveRange, T> hold)
    {
        var judge = new SaveRange(null);
        hold(value, judge);
        return judge.IsInRange;
    }

    /// <summary>A count or a stock: never below 0.</summary>
    public int Count(string name, int value) => Within(name, value, 0, int.MaxValue);

    /// <summary>Progress towards a target: from 0 up to the target.</summary>
    public int Progress(string name, int value, int target) => Within(name, value, 0, Math.Max(0, target));

    /// <summary>A level of a table that runs from <paramref name="lowest"/> to <paramref name="highest"/>.</summary>
    public int Level(string name, int value, int lowest, int highest) =>
        Within(name, value, lowest, Math.Max(lowest, highest));

    /// <summary>
    /// A level that the feature mends itself, later, where it has its table: out of range, it only lets a copy that
    /// fits win over this one.
    /// </summary>
    public int Judged(int value, int lowest, int highest)
    {
        if (value < lowest || value > highest)
            IsInRange = false;
        return value;
    }

    /// <summary>Each count of a map, named by its key.</summary>
    [return: NotNullIfNotNull(nameof(counts))]
    public Dictionary<TKey, int>? Counts<TKey>(string name, Dictionary<TKey, int>? counts)
        where TKey : notnull
    {
        foreach (var id in counts?.Keys.ToArray() ?? [])
            counts![id] = Count(Part(name, id), counts[id]);
        return counts;
    }

    /// <summary>
    /// What is left to pay of a price, by valuable: from nothing, which is the target reached, up to the whole price,
    /// which is no progress. A valuable that the price lacks is only held to be no debt.
    /// </summary>
    [return: NotNullIfNotNull(nameof(remains))]
    public Dictionary<string, int>? Remains(
        string name,
        Dictionary<string, int>? remains,
        IReadOnlyDictionary<string, int>? price
    )
    {
        foreach (var id in remains?.Keys.ToArray() ?? [])
        {
            remains![id] =
                price?.TryGetValue(id, out var whole) == true
                    ? Within(Part(name, id), remains[id], 0, Math.Max(0, whole))
                    : Count(Part(name, id), remains[id]);
        }

        return remains;
    }

    /// <summary>The name of a part of a number's record, as the warning gives it.</summary>
    public static string Part(string name, object id) => name.Length == 0 ? $"{id}" : $"{name}.{id}";

    private int Within(string name, int value, int lowest, int highest)
    {
        if (value >= lowest && value <= highest)
            return value;

        IsInRange = false;
        if (_key is null)
            return value;

        var mended = Math.Clamp(value, lowest, highest);
        Log.Warning(
            $"[Save] In the saved value '{_key}', {name} is {value}, outside {lowest} to {highest}; it becomes {mended}."
        );
        return mended;
    }
}

public static class SaveRangeLoading
{
    /// <summary>
    /// Reads a value whose numbers <paramref name="hold"/> keeps in range. A copy out of range gives way to the
    /// backup's when that one fits; otherwise it is mended and written back.
    /// </summary>
    /// <returns>Whether a copy of the value could be read; without one, the value is the default.</returns>
    public static bool TryLoadInRange<T>(
        this SaveAPI saves,
        string key,
        Func<T, SaveRange, T> hold,
        [MaybeNullWhen(false)] out T value
    )
    {
        var found = saves.LoadChecked(key, (T copy) => SaveRange.Holds(copy, hold), out value);
        if (found == SavedValue.Misfit)
            value = saves.Mend(key, value!, hold);
        return found != SavedValue.Missing;
    }

    /// <summary>Brings a copy that fits nowhere into range, and saves it so.</summary>
    public static T Mend<T>(this SaveAPI saves, string key, T value, Func<T, SaveRange, T> hold)
    {
        value = hold(value, SaveRange.Mending(key));
        saves.Save(key, value);
        return value;
    }
}
