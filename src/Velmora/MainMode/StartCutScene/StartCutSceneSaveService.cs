/*
 * Remembers in the preferences that the start cutscene is over; only the key's presence counts,
 * not the stored 1.
 */
using Platform.Storage;

namespace Velmora.MainMode.StartCutScene;

[InjectService(typeof(StartCutSceneModule))]
public sealed class StartCutSceneSaveService
{
    public const string SaveKey = "start_cutscene";

    public bool CutsceneCompleted() => Preferences.HasKey(SaveKey);

    public void SaveCutsceneState()
    {
        Preferences.SetInt(SaveKey, 1);
        Log.Guard(Preferences.Flush);
    }
}
