using Platform.Animation;
using Platform.Drawing;
using Velmora.Content.Clips;

namespace Velmora.Content.Models.Monsters;

/// <summary>
/// How one kind of enemy looks and moves. Whatever its shape, it stands on its origin, faces +z and answers the same
/// animator parameters with the same events.
/// </summary>
public sealed class MonsterLook(Func<(SceneObject Root, Material Material)> build, Func<AnimatorController> animate)
{
    /// <summary>To the top of the head.</summary>
    public required float Height { get; init; }

    /// <summary>Of the body, seen from above.</summary>
    public required float Radius { get; init; }

    /// <summary>From the start of its attack to the blow or the shot.</summary>
    public float WindUpSeconds => Controller.SecondsUntil(ClipEvents.AttackAction);

    private AnimatorController Controller => field ??= animate();

    /// <summary>A new model with its animator on the root, and the one material with which all of it flashes.</summary>
    public (SceneObject Root, Material Material) Build()
    {
        var model = build();
        model.Root.Add(new Animator(Controller));
        return model;
    }
}
