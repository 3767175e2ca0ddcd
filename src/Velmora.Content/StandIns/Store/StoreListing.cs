namespace Velmora.Content.StandIns.Store;

/// <summary>A product on the test store's shelf, as "StandIns/StoreListings" gives it.</summary>
internal sealed class StoreListing
{
    public string Id { get; set; } = "";

    public string NameTerm { get; set; } = "";

    /// <summary>With its currency, ready to show.</summary>
    public string Price { get; set; } = "";

    public bool IsAvailable { get; set; } = true;
}
