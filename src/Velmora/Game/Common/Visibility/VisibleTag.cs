namespace Velmora.Game.Common.Visibility;

/// <summary>The entity's view was last reported to be on screen.</summary>
public struct VisibleTag;
