/*
 * Tells a caller how its request to the game's server ended.
 */
namespace Velmora.Game.ServerTime;

public enum EServerRequestResult
{
    Ok,
    /// <summary>
    /// No address is set or no network is reachable, so nothing was sent.
    /// </summary>
    NoInet,
    Error,
}
