using System.Globalization;
using Platform.UI;

namespace Velmora.Game.UI.AppVersion;

/// <summary>Writes the game's version into the label on its object.</summary>
public sealed class AppVersionView : Behaviour
{
    /// <summary>Its places: the version, the build's number, "P" for a public build, and "nightly" for such a one.</summary>
    public string Format { get; init; } = "{0}-{1}{2} {3}";

    public async Task Reload() =>
        SceneObject.Get<Label>().Text = GetFormattedVersionString(await AppInfoProvider.GetAppInfoAsync());

    public string GetFormattedVersionString(AppInfo info) =>
        string.Format(
            CultureInfo.InvariantCulture,
            Format,
            info.Version,
            info.BuildInfo.Number,
            info.BuildInfo.Status == BuildStatus.Public ? "P" : "",
            info.BuildInfo.Type == BuildType.Nightly ? "nightly" : ""
        );

    protected override void OnStart() => Reload().Forget();
}
