/*
 * Keys the virtual cameras in CameraService, one camera to a type.
 */
namespace Velmora.Game.Cameras;

public enum CameraType
{
    PlayerCamera,
    PointerCamera,
    RaftCamera,
    RaftUpgradeCamera,
}
