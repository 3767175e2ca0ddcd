using Velmora.MainMode.MapPointers.View;

namespace Velmora.MainMode.MapPointers.Components;

/// <summary>A widget that points at the <see cref="MapPointerTarget"/> of the same id.</summary>
[Prototype("MapPointer", "MapPointers")]
public struct MapPointer
{
    public string id;

    /// <summary>The quest whose start unlocks it, if any does.</summary>
    public string? questId;

    /// <summary>Whether it is unlocked from the first.</summary>
    public bool isUnlocked;

    public MapPointerView view;
}

[Prototype("MapPointerTarget", "MapPointers")]
public struct MapPointerTarget
{
    public string id;

    /// <summary>Its pointer fades within so many world units of the middle of the view.</summary>
    public float distanceToHide;

    public SceneObject transform;
}
