namespace Platform.Web;

public enum HttpOutcome
{
    Success,

    /// <summary>No reply came: a bad address, no connection, or the time ran out.</summary>
    ConnectionError,

    /// <summary>The server replied with an error status.</summary>
    ProtocolError,

    /// <summary>The reply's body is too large, or cannot be read as text.</summary>
    DataError,
}
