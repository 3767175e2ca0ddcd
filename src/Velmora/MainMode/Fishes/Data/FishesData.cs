/*
 * Keeps the fish settings and the loaded config together as one piece of world data.
 */
using Velmora.MainMode.Fishes.Configs;
using Velmora.MainMode.Fishes.Settings;

namespace Velmora.MainMode.Fishes.Data;

public struct FishesData
{
    public FishesSettings fishSettings;
    public FishesConfig config;
}
