namespace Velmora.Game.Common.Components;

/// <summary>The entity is switched on, in whatever sense its feature has.</summary>
public struct ActiveTag;

/// <summary>The entity's feature has finished setting it up.</summary>
[Prototype("InitializedTag", "Default")]
public struct InitializedTag;

/// <summary>The entity is there, but not to be used yet.</summary>
[Prototype("LockedTag", "Default")]
public struct LockedTag;
