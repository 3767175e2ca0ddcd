/*
 * Says whether a target becomes a camera's Follow, its LookAt or both.
 */
namespace Velmora.Game.Cameras;

[Flags]
public enum CameraAttachOptions
{
    Follow = 1,
    LookAt = 2,
    FollowAndLookAt = Follow | LookAt,
}
