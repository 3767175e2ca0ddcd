using Platform.Assets;
using Platform.Storage;

namespace Velmora.Game.UI.AppVersion;

public static class AppInfoProvider
{
    private const string ResourceName = "BuildInfo";

    /// <exception cref="FileNotFoundException">The build wrote no such resource.</exception>
    public static async Task<BuildInfo> LoadBuildInfoAsync()
    {
        var text =
            await AssetLoader.LoadTextAsync(ResourceName)
            ?? throw new FileNotFoundException($"File not found at path '{Path.Combine("Resources", ResourceName)}'");
        return Json.Read<BuildInfo>(text)
            ?? throw new FormatException($"The resource '{ResourceName}' holds no object.");
    }

    /// <summary>Never fails: an unreadable resource is logged and gives a build number that cannot be real.</summary>
    public static async Task<AppInfo> GetAppInfoAsync()
    {
        var version = Engine.Options.ApplicationVersion;
        try
        {
            return new(version, await LoadBuildInfoAsync());
        }
        catch (Exception exception)
        {
            Log.Error("Failed to load build info");
            Log.Exception(exception);
            return new(version, new BuildInfo { Number = int.MinValue, Status = BuildStatus.Private });
        }
    }
}
