namespace Platform.Vendors;

/// <summary>Why a provider could not do what it was asked.</summary>
public sealed record VendorError(int Code, string Message)
{
    public override string ToString() => $"{Code} {Message}";
}
