namespace Velmora.Game.Advertising.Rewarded.Events;

/// <summary>The video shown under this ad id was watched to its reward.</summary>
public readonly record struct OnRewardedAdCompletedEvent(string id);

/// <summary>The video asked for under this ad id could not be shown, or was left early.</summary>
public readonly record struct OnRewardedAdFailedEvent(string id, string placement, string contentUid);

public readonly record struct OnRewardedAdAvailableSignal;

public readonly record struct OnRewardedAdUnavailableSignal;

/// <summary>The advert button of a world object came into view.</summary>
public readonly record struct ShowRewardedAdvertisingButtonEvent(Entity sourceEntity);

/// <summary>The advert button of a world object was clicked.</summary>
public readonly record struct ShowRewardedAdvertisingEvent(Entity sourceEntity);
