using Platform.Scenes;

namespace Platform.Graphs.Tasks;

/// <summary>Holds while the agent is at most so far from an object, height aside; never for a missing object.</summary>
public sealed class IsNearObject : ConditionTask
{
    public required Parameter<SceneObject?> Target { get; init; }

    public required Parameter<float> Distance { get; init; }

    protected override bool Check() =>
        Target.Value is { IsDestroyed: false } target
        && (target.Position - Agent.Position).Flat().Length() <= Distance.Value;
}
