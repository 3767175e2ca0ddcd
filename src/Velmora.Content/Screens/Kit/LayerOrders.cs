namespace Velmora.Content.Screens.Kit;

/// <summary>Which screen layer lies over which.</summary>
public static class LayerOrders
{
    public const int Game = 0;
    public const int LevelUp = 5;

    /// <summary>Over every screen of the game, and beneath the providers' own.</summary>
    public const int Loading = 10;

    public const int StandIns = 100;
}
