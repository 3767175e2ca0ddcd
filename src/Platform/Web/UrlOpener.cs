namespace Platform.Web;

/// <summary>Opens web pages in the player's browser. Without a browser, as in tests, it only records them.</summary>
public static class UrlOpener
{
    private static readonly List<Uri> History = [];

    public static IReadOnlyList<Uri> Opened => History;

    /// <summary>Anything but an http or https address is refused with a logged error.</summary>
    /// <returns>False when the address was refused or no browser could show it, so that the player can be told.</returns>
    public static bool Open(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Log.Error($"'{url}' is not a web address and was not opened.");
            return false;
        }

        History.Add(address);
        return Engine.Options.Browser?.Invoke(address) ?? true;
    }

    internal static void Reset() => History.Clear();
}
