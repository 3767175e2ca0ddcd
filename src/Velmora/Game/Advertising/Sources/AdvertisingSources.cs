using Velmora.Game.Advertising.Sources.Components;
using Velmora.Game.Advertising.Sources.Configs;
using Velmora.Game.InteractionFeature.Components;

namespace Velmora.Game.Advertising.Sources;

/// <summary>Tells which feature a source belongs to, and whether it may be offered now.</summary>
public static class AdvertisingSources
{
    /// <summary>The source's owner carries <typeparamref name="TOwner"/>.</summary>
    public static bool IsOwnedBy<TOwner>(in RewardedAdvertisingSource source)
        where TOwner : struct => OwnerOf(source).With<TOwner>();

    /// <summary>It may be dead or empty.</summary>
    public static Entity OwnerOf(in RewardedAdvertisingSource source) =>
        source.ownerEntityProvider is { } provider ? provider.entity : default;

    /// <summary>A live source of that kind of owner, set up and not resting.</summary>
    public static bool IsReady<TOwner>(Entity entity)
        where TOwner : struct =>
        entity.With<RewardedAdvertisingSource>().Without<InitAdvertisingSource>().With<InteractableTag>()
        && IsOwnedBy<TOwner>(entity.GetComponent<RewardedAdvertisingSource>());

    public static bool TryGetConfig(this DataWorld world, string configId, out RewardedAdvertisingSourceConfig config)
    {
        config = default;
        return world.IsOneDataExists<RewardedAdvertisingSourceConfigsData>()
            && world.OneData<RewardedAdvertisingSourceConfigsData>().configs?.TryGetValue(configId ?? "", out config)
                == true;
    }
}
