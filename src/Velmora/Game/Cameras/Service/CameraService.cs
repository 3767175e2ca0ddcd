/*
 * Switches between the stack's virtual cameras and records who holds the camera. The constructor
 * turns each camera off and files it by type. Attaching then detaches the current camera, sets the
 * targets that the options ask for and activates the new one. Attaching does not check the holds,
 * so callers must ask IsHeldByOtherThan themselves.
 */
using Platform.Cameras;
using Velmora.Game.Cameras.View;

namespace Velmora.Game.Cameras.Service;

/// <summary>Keeps at most one of the stack's virtual cameras active.</summary>
[InjectService(typeof(CameraModule))]
public sealed class CameraService
{
    private readonly Dictionary<CameraType, VirtualCamera> _virtualCameras = [];
    /// <summary>
    /// One entry for each hold. Release removes a single entry, so a holder that has held twice
    /// must release twice.
    /// </summary>
    private readonly List<object> _holders = [];
    private VirtualCamera? _currentCamera;

    /// <exception cref="ArgumentException">The stack lists a type twice.</exception>
    public CameraService(CameraStack stack)
    {
        foreach (var (type, camera) in stack)
        {
            camera.SceneObject.IsActive = false;
            _virtualCameras.Add(type, camera);
        }
    }

    public void AttachCamera(SceneObject target, CameraType type, CameraAttachOptions options)
    {
        if (_virtualCameras.TryGetValue(type, out var camera))
            AttachCamera(target, options, camera);
        else
            Log.Warning($"Camera of type '{type}' not registered");
    }

    public void Hold(object holder) => _holders.Add(holder);

    public void Release(object holder) => _holders.Remove(holder);

    public bool IsHeldByOtherThan(object holder)
    {
        foreach (var other in _holders)
        {
            if (other != holder)
                return true;
        }

        return false;
    }

    public void DetachCurrentCamera()
    {
        // A current camera that has been destroyed is left alone, as its targets and object can no
        // longer be set.
        if (_currentCamera is not { IsDestroyed: false } camera)
            return;

        (camera.Follow, camera.LookAt) = (null, null);
        camera.SceneObject.IsActive = false;
        _currentCamera = null;
    }

    private void AttachCamera(SceneObject target, CameraAttachOptions options, VirtualCamera camera)
    {
        // This also clears both old targets, so a camera attached again with Follow alone does not
        // keep its earlier LookAt.
        DetachCurrentCamera();
        if (options.HasFlag(CameraAttachOptions.Follow))
            camera.Follow = target;
        if (options.HasFlag(CameraAttachOptions.LookAt))
            camera.LookAt = target;

        _currentCamera = camera;
        camera.SceneObject.IsActive = true;
    }
}
