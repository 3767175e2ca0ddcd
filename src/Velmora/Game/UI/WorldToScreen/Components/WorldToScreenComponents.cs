namespace Velmora.Game.UI.WorldToScreen.Components;

/// <summary>The object of a widget that stands over a point of the world.</summary>
[Prototype("WorldToScreenUI", "UI")]
public struct WorldToScreenUI
{
    public SceneObject ui;
}

[Prototype("WorldToScreenUIFollowTransform", "UI")]
public struct WorldToScreenUIFollowTransform
{
    public SceneObject worldPoint;
}

/// <summary>Wins over a followed object.</summary>
[Prototype("WorldToScreenUIFollowPosition", "UI")]
public struct WorldToScreenUIFollowPosition
{
    public Vector3 worldPosition;
}
