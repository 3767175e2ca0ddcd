using Platform.Animation;
using Platform.Drawing;
using Platform.Tweens;
using Velmora.Content.Models.Kit;

namespace Velmora.Content.Models.Buildings;

/// <summary>A part that turns for ever about the z axis through its hub: sails, a saw, a winch.</summary>
public sealed class Rotor(Vector3 hub, float secondsPerTurn, Action<Shape> draw)
{
    public Vector3 Hub => hub;

    public Mesh Mesh => field ??= Shape.Build(draw);

    private AnimatorController Turning =>
        field ??= AnimatorController.Playing(
            AnimationClip
                .Loop("Turn", secondsPerTurn)
                .Turn(AnimationClip.Self, [.. Enumerable.Range(0, 5).Select(Quarter)])
        );

    public SceneObject Build() =>
        new("Rotor", hub)
        {
            new MeshRenderer(Mesh) { FadesInTheWay = true },
            new Animator(Turning),
        };

    private static Keyframe Quarter(int index) => (index / 4f, 0, 0, index * -90, Ease.Linear);
}
