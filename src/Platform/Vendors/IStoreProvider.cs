namespace Platform.Vendors;

/// <summary>The store that sells products for money.</summary>
public interface IStoreProvider
{
    /// <summary>Starts the services that the store depends on. Await it before <see cref="Initialize"/>.</summary>
    Task StartServicesAsync(string environment);

    /// <summary>
    /// Announces the catalogue. Once it is ready, the store delivers again every purchase that was never confirmed.
    /// </summary>
    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> catalogue);
}
