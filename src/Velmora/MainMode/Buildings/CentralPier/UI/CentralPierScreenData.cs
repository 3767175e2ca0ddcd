namespace Velmora.MainMode.Buildings.CentralPier.UI;

public struct CentralPierScreenData
{
    /// <summary>The pier whose button was pressed.</summary>
    public Entity centralPierEntity;
}
