namespace Velmora.Game.Advertising;

/// <summary>The root of the adverts. Its set-up, and so the start of the game, waits for the player's consent.</summary>
public sealed class AdvertisingModule : BaseModule;
