/*
 * Pairs the application's version with the build details from AppInfoProvider, for AppVersionView
 * to format.
 */
namespace Velmora.Game.UI.AppVersion;

public sealed record AppInfo(string Version, BuildInfo BuildInfo);
