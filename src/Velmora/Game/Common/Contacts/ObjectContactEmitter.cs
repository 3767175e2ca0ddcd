using Platform.Physics;

namespace Velmora.Game.Common.Contacts;

/// <summary>An emitter that hears the physics step itself, and can ignore objects by their layer.</summary>
public abstract class ObjectContactEmitter<TOther> : ContactEmitter<SceneObject, TOther>
{
    /// <summary>Whether only objects on the layers of <see cref="layerMask"/> are reported.</summary>
    public bool checkLayerMask;
    public LayerMask layerMask;

    private protected bool Accepts(SceneObject other) => !checkLayerMask || layerMask.Contains(other.Layer);
}
