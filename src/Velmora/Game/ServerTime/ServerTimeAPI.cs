/*
 * Offers the server's time to other modules under the same interface as the provider, to which it
 * passes each call. It holds no time itself, so freshness and queueing are the provider's.
 */
namespace Velmora.Game.ServerTime;

public sealed class ServerTimeAPI(DataWorld world, IServerTimeProvider provider)
    : ModuleAPI<ServerTimeModule>(world),
        IServerTimeProvider
{
    public bool IsValid => provider.IsValid;

    public long UtcTicks => provider.UtcTicks;

    public DateTime UtcNow => provider.UtcNow;

    public long LastValidTime => provider.LastValidTime;

    public void GetTime(Action<long, EServerRequestResult>? result) => provider.GetTime(result);

    public void GetTime(Action<long>? onComplete, Action? onFail) => provider.GetTime(onComplete, onFail);
}
