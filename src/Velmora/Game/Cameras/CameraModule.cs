namespace Velmora.Game.Cameras;

/// <summary>Lets features choose what the player sees.</summary>
public sealed class CameraModule : BaseModuleWithAPI<CameraAPI, CameraModule>;
