using Velmora.Game;
using Velmora.Game.Common.Save;
using Velmora.MainMode.Biomes.Data;
using Velmora.MainMode.Biomes.Settings;

namespace Velmora.MainMode.Biomes.Service;

[InjectService(typeof(GameModule))]
public sealed class BiomeSaveService(BiomesSettings settings, DataWorld world, SaveAPI saveAPI)
{
    public const string SaveKey = "BiomeSave";

    /// <summary>Makes the saved biome the current one; the default one if none is saved or the game does not have it.</summary>
    public void LoadSaveData() =>
        world.CreateOneData(new BiomeSaveData { currentBiome = SavedBiome() ?? settings.DefaultBiome.Id });

    public void Save() => saveAPI.Save(SaveKey, world.OneData<BiomeSaveData>());

    private string? SavedBiome()
    {
        if (!saveAPI.TryLoad(SaveKey, out BiomeSaveData saved))
            return null;
        if (saved.currentBiome is { } id && settings.ContainsItem(id))
            return id;

        Log.Warning($"[Biomes] The saved biome '{saved.currentBiome}' is unknown; starting in the default one.");
        return null;
    }
}
