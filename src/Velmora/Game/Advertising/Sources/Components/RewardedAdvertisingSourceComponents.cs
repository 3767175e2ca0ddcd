using Velmora.Game.Advertising.Sources.View;

namespace Velmora.Game.Advertising.Sources.Components;

/// <summary>An advert offer of a world object. Its table is keyed by the view's id, which is the advert's id.</summary>
[Prototype("RewardedAdvertisingSource", "Advertising")]
public struct RewardedAdvertisingSource
{
    public string configId;

    /// <summary>Of the object that offers it; the kind of that object decides which feature runs the offer.</summary>
    public EntityProvider ownerEntityProvider;

    public RewardedAdvertisingSourceView view;
}

/// <summary>The owning feature has yet to set the source up.</summary>
[Prototype("InitAdvertisingSource", "Advertising")]
public struct InitAdvertisingSource;

/// <summary>The source rests after a reward.</summary>
public struct RewardedAdvertisingSourceCooldown
{
    /// <summary>Seconds of real time.</summary>
    public float remainTime;
}
