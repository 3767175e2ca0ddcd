namespace Platform.Web;

/// <param name="StatusCode">0 when no reply came.</param>
/// <param name="Text">The reply's body.</param>
/// <param name="Error">What went wrong, for the log; empty on success.</param>
public sealed record HttpResult(HttpOutcome Outcome, int StatusCode, string Text, string Error);
