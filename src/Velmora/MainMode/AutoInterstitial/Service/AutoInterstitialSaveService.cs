/*
 * Moves the automatic-interstitial switch between the world's one-data record and the save. Save
 * writes what the record holds at that moment, so the record has to be changed first.
 */
using Velmora.Game.Common.Save;
using Velmora.MainMode.AutoInterstitial.Data;

namespace Velmora.MainMode.AutoInterstitial.Service;

[InjectService(typeof(AutoInterstitialModule))]
public sealed class AutoInterstitialSaveService(DataWorld world, SaveAPI saveAPI)
{
    public const string SaveKey = "autoInterstitial";

    public void Save() =>
        saveAPI.Save(
            SaveKey,
            new AutoInterstitialSaveData { disabled = world.OneData<AutoInterstitialData>().isDisabled }
        );

    /// <summary>Replaces the switch by the stored one; nothing stored means switched on.</summary>
    public void Load()
    {
        // The stored flag counts only when the load succeeded, so only a saved true switches the
        // interstitials off.
        var isDisabled = saveAPI.TryLoad(SaveKey, out AutoInterstitialSaveData saved) && saved.disabled;
        world.ReplaceOneData(new AutoInterstitialData { isDisabled = isDisabled });
    }
}
