namespace Velmora.Game.Analytic.Data;

public struct AttributionData
{
    /// <summary>The attribution provider's name for this installation, once it has told it.</summary>
    public string? deviceId;
}
