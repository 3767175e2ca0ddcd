using Platform.Particles;
using Platform.Tweens;

namespace Velmora.Content.Templates.Nodes;

/// <summary>The end of a node, played when its remains appear: a tree topples away from the miner, anything else caves in.</summary>
internal sealed class Collapse : Behaviour
{
    private const float FallSeconds = 0.55f;
    private const float FallDegrees = 80;
    private const float CrownDistance = 2.4f;
    private const float VanishSeconds = 0.22f;

    /// <summary>The node as it stood before the last blow.</summary>
    public required SceneObject Wreck { get; init; }

    /// <summary>Faces the miner.</summary>
    public required SceneObject StruckSide { get; init; }

    public required IReadOnlyList<ParticleEmitter> Debris { get; init; }
    public required ParticleEmitter Dust { get; init; }
    public required bool Topples { get; init; }

    protected override void OnEnable()
    {
        foreach (var emitter in Debris)
            emitter.Play();

        Wreck.LocalRotation = Quaternion.Identity;
        Wreck.LocalScale = Vector3.One;
        Wreck.IsActive = true;

        var collapse = new Sequence(this);
        if (Topples)
        {
            var fallen = Rotations.About(StruckSide.Right, -FallDegrees) * Wreck.Rotation;
            collapse.Append(Wreck.RotateTo(fallen, FallSeconds).WithEase(Ease.InQuad));
            Dust.SceneObject.Position = SceneObject.Position - StruckSide.Forward * CrownDistance;
        }

        collapse
            .Call(Dust.Play)
            .Append(Wreck.ScaleTo(0.05f, VanishSeconds).WithEase(Ease.InBack))
            .Call(() => Wreck.IsActive = false);
    }

    protected override void OnDisable() => this.KillTweens();
}
