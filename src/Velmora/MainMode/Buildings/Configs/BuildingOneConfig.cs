namespace Velmora.MainMode.Buildings.Configs;

public sealed class BuildingOneConfig
{
    /// <summary>What must be poured in, by valuable id.</summary>
    public Dictionary<string, int> cost = [];
}
