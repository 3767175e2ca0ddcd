namespace Velmora.MainMode.ToolsFeature.View;

/// <summary>Where the start tool lies.</summary>
[InjectMono(typeof(ToolsModule))]
public sealed class ToolSpawnPoint : Behaviour;
