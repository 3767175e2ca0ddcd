using Platform.Assets;

namespace Velmora.Game.Common.Pooling;

/// <summary>A pool for each template, for a feature whose objects come from many.</summary>
public class Pools<TPool, TPoolable>
    where TPool : Pool<TPoolable>, new()
    where TPoolable : class
{
    private const int DefaultSize = 50;

    /// <summary>By template id, in the order made.</summary>
    protected readonly OrderedDictionary<string, TPool> pools = [];

    public IEnumerable<TPool> InnerPools => pools.Values;

    /// <summary>The template's pool, made and warmed up unless there is one; null without a template.</summary>
    public async Task<TPool?> CreatePool(ObjectTemplate? reference, int size)
    {
        if (string.IsNullOrEmpty(reference?.Id))
            return null;
        if (pools.TryGetValue(reference.Id, out var pool))
            return pool;

        pools[reference.Id] = pool = PoolsUtils.CreatePool<TPool, TPoolable>(reference);
        await pool.WarmUp(size);
        return pool;
    }

    /// <inheritdoc cref="CreatePool(ObjectTemplate?, int)"/>
    public async Task<TPool?> CreatePool(string address, int size) =>
        await CreatePool(AssetLoader.Load<ObjectTemplate>(address), size);

    /// <summary>Never waits: a template without a pool gets one, which warms up behind this first instance.</summary>
    public virtual TPoolable Pop(ObjectTemplate reference)
    {
        if (!pools.ContainsKey(reference.Id))
            CreatePool(reference, DefaultSize).Forget();
        return pools[reference.Id].Pop();
    }

    /// <inheritdoc cref="Pop(ObjectTemplate)"/>
    public virtual TPoolable Pop(string address) => Pop(AssetLoader.Load<ObjectTemplate>(address));

    public virtual ObjectTemplate GetPrefab(ObjectTemplate reference) => GetPrefab(reference.Id);

    public virtual ObjectTemplate GetPrefab(string address) => pools[address].GetPrefab();

    public void Return(ObjectTemplate reference, TPoolable instance) => Return(reference.Id, instance);

    public virtual void Return(string assetId, TPoolable instance) => pools[assetId].Return(instance);

    /// <summary>Destroys every pool with the instances under it. The registry is of no more use afterwards.</summary>
    public void DestroyAllPools()
    {
        foreach (var pool in pools.Values)
            pool.SceneObject.Destroy();
    }
}
