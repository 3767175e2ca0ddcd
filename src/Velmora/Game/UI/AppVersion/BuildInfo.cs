namespace Velmora.Game.UI.AppVersion;

/// <summary>What the build writes into the resource "BuildInfo".</summary>
public sealed class BuildInfo
{
    public int Number;
    public BuildStatus Status;
    public BuildType Type;
}

public enum BuildStatus
{
    Public,
    Private,
}

public enum BuildType
{
    Default,
    Nightly,
}
