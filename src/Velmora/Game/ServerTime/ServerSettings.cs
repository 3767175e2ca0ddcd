namespace Velmora.Game.ServerTime;

public struct ServerSettings
{
    /// <summary>Ends in "/". Empty means that there is no server, and the local clock stands in.</summary>
    public string? baseAddress;
}
