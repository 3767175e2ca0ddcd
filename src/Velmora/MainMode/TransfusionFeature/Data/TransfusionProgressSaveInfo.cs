namespace Velmora.MainMode.TransfusionFeature.Data;

/// <summary>The saved form of a goal that is still being paid.</summary>
public sealed class TransfusionProgressSaveInfo
{
    /// <summary>What is still to pay, by valuable id.</summary>
    public Dictionary<string, int>? remainValuables = [];

    /// <summary>
    /// A new map of what is due of a price that may have changed since the save: never more than the price, and in
    /// full for a valuable that the save does not know.
    /// </summary>
    /// <param name="saved">Null if paying has not begun.</param>
    public static Dictionary<string, int> RemainsOf(
        IEnumerable<KeyValuePair<string, int>> price,
        TransfusionProgressSaveInfo? saved
    ) =>
        price.ToDictionary(
            line => line.Key,
            line =>
                saved?.remainValuables?.TryGetValue(line.Key, out var remain) == true
                    ? Math.Min(line.Value, Math.Max(0, remain))
                    : line.Value
        );
}
