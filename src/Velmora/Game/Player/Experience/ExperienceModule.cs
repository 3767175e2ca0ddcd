namespace Velmora.Game.Player.Experience;

/// <summary>The hero's experience, and the levels that it brings.</summary>
public sealed class ExperienceModule : BaseModuleWithAPI<ExperienceAPI, ExperienceModule>;
