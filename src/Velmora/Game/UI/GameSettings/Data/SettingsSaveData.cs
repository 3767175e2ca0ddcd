/*
 * Holds the two audio switches in saved form; both start on when no save exists.
 */
namespace Velmora.Game.UI.GameSettings.Data;

public struct SettingsSaveData()
{
    public bool musicOn = true;
    public bool soundOn = true;
}
