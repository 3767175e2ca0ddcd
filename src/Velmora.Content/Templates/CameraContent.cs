using Platform.Audio;
using Platform.Cameras;
using Velmora.Game.Cameras;
using Velmora.Game.Cameras.View;

namespace Velmora.Content.Templates;

/// <summary>The camera and its framings. All look along +Z from the same distance behind, so the stick means the same in each.</summary>
internal static class CameraContent
{
    // About 50 degrees of pitch.
    private static readonly Vector3 HeroOffset = Behind(height: 24);

    // The middle of a figure, rather than its feet, is the middle of the picture.
    private static readonly Vector3 ChestHeight = new(0, 0.8f, 0);

    public static SceneObject Stack()
    {
        var stack = new SceneObject("Cameras");
        CameraTypeContainer[] framings =
        [
            new(CameraType.PlayerCamera, Framing(HeroOffset, fieldOfView: 32, damping: 0.14f, blendSeconds: 0.9f)),
            new(CameraType.PointerCamera, Framing(HeroOffset, fieldOfView: 29, damping: 0.2f, blendSeconds: 1.5f)),
            new(
                CameraType.RaftCamera,
                Framing(Behind(height: 27), fieldOfView: 36, damping: 0.28f, blendSeconds: 1.1f)
            ),
            new(
                CameraType.RaftUpgradeCamera,
                Framing(Behind(height: 20), fieldOfView: 25, damping: 0.2f, blendSeconds: 2)
            ),
        ];
        foreach (var (type, framing) in framings)
            stack.Add(new SceneObject(type.ToString()) { IsActive = false }).Add(framing);

        stack.Add(new CameraStack { MainCamera = stack.Add(MainCamera()).Get<Camera>(), Cameras = framings });
        return stack;
    }

    private static Vector3 Behind(float height) => new(0, height, CameraAPI.CameraZShiftToPlayer);

    private static VirtualCamera Framing(Vector3 offset, float fieldOfView, float damping, float blendSeconds) =>
        new()
        {
            Offset = offset,
            AimOffset = ChestHeight,
            FieldOfView = fieldOfView,
            Damping = damping,
            BlendSeconds = blendSeconds,
        };

    // The ears are where the camera looks: beside the hero, or at whatever he is being shown.
    private static SceneObject MainCamera()
    {
        var camera = new SceneObject("MainCamera", HeroOffset)
        {
            new Camera(),
            new CameraRig(),
            new SceneObject("Ears", Vector3.UnitZ * HeroOffset.Length()) { new AudioListener() },
        };
        camera.LocalRotation = Rotations.Look(-HeroOffset);
        return camera;
    }
}
