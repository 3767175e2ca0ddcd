namespace Platform.Vendors;

/// <summary>The advert that a player chooses to watch for a reward. The provider keeps one loaded by itself.</summary>
public interface IRewardedVideo
{
    event Action? BecameAvailable;
    event Action? BecameUnavailable;

    /// <summary>The video was watched to its end. Carries the name of the advert network that served it.</summary>
    event Action<string>? RewardEarned;

    /// <summary>The video could not be shown, or was left before its end.</summary>
    event Action<VendorError>? ShowFailed;

    bool IsAvailable { get; }

    /// <summary>
    /// Ends in exactly one of <see cref="RewardEarned"/> and <see cref="ShowFailed"/>. Until then, asking again does nothing.
    /// </summary>
    void Show();
}
