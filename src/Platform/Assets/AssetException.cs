namespace Platform.Assets;

/// <summary>An address is unknown, or what it holds is not of the kind asked for.</summary>
public sealed class AssetException(string message) : Exception(message);
