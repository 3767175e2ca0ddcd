namespace Velmora.Game.ServerTime;

/// <summary>The time by the game's server, in UTC ticks. The local clock stands in until it has answered.</summary>
public interface IServerTimeProvider
{
    /// <summary>Whether the last reply was a time; false again while a new one is fetched.</summary>
    bool IsValid { get; }

    long UtcTicks { get; }

    DateTime UtcNow { get; }

    /// <summary>What the server last answered; 0 before it has.</summary>
    long LastValidTime { get; }

    /// <summary>Answers exactly once: at once from a reply of the last minute, else when a new fetch has ended.</summary>
    void GetTime(Action<long, EServerRequestResult>? result);

    void GetTime(Action<long>? onComplete, Action? onFail);
}
