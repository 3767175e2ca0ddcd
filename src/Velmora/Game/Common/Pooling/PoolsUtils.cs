using System.Runtime.CompilerServices;
using Platform.Assets;

namespace Velmora.Game.Common.Pooling;

/// <summary>Makes pools, which are not warmed up yet.</summary>
public static class PoolsUtils
{
    private static readonly PerBoot<StrongBox<SceneObject?>> PoolsParent = new();

    /// <summary>The object that pools lie under; made anew if it has gone.</summary>
    public static SceneObject GetPoolsParent()
    {
        ref var parent = ref PoolsParent.Value.Value;
        if (parent is null or { IsDestroyed: true })
            parent = new SceneObject("PoolsParent").Spawn();
        return parent;
    }

    /// <exception cref="AssetException">No template has the address.</exception>
    public static TPool CreatePool<TPool, T>(string address)
        where TPool : Pool<T>, new()
        where T : class => CreatePool<TPool, T>(AssetLoader.Load<ObjectTemplate>(address));

    public static TPool CreatePool<TPool, T>(ObjectTemplate reference, SceneObject? parent = null)
        where TPool : Pool<T>, new()
        where T : class =>
        new SceneObject("Pool_not_warmed_up")
            .Spawn(parent ?? GetPoolsParent())
            .Add(new TPool { prefabRef = reference });
}
