using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Clips;

/// <summary>
/// A figure at one moment. Joints are (pitch, yaw, roll) in degrees: pitch leans the torso forward and swings a limb
/// back, yaw turns to the figure's right, and roll lifts a limb towards its right.
/// </summary>
/// <remarks>At a wrist, pitch lowers the tool into line with the arm and roll twists it about its handle.</remarks>
public sealed record Pose
{
    public static Pose Standing { get; } =
        new()
        {
            LeftArm = V(-6, 0, -20),
            RightArm = V(-14, 0, 20),
            LeftWrist = V(-10, 0, -20),
            RightWrist = V(-10, 22, 68),
        };

    /// <summary>Feet apart, ready to strike.</summary>
    public static Pose Braced { get; } =
        Standing with
        {
            Shift = V(0, -0.03f, 0),
            LeftLeg = V(-20, 0, -8),
            RightLeg = V(18, 0, 8),
        };

    public static Pose Seated { get; } =
        Standing with
        {
            Shift = V(0, -0.37f, 0),
            Torso = V(-6, 0, 0),
            LeftArm = V(20, 0, -30),
            RightArm = V(20, 0, 30),
            RightWrist = V(-30, 20, 70),
            LeftLeg = V(-82, -16, 0),
            RightLeg = V(-82, 16, 0),
        };

    /// <summary>Moves the whole figure, in its own units.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>Above 1 the figure is taller and thinner, below 1 squashed.</summary>
    public float Stretch { get; init; } = 1;

    public Vector3 Body { get; init; }
    public Vector3 Torso { get; init; }
    public Vector3 Head { get; init; }
    public Vector3 Pack { get; init; }
    public Vector3 LeftArm { get; init; }
    public Vector3 RightArm { get; init; }
    public Vector3 LeftWrist { get; init; }
    public Vector3 RightWrist { get; init; }
    public Vector3 LeftLeg { get; init; }
    public Vector3 RightLeg { get; init; }

    /// <summary>The other half of a stride: left and right change places, but each hand keeps its grip.</summary>
    public Pose Mirrored() =>
        this with
        {
            Shift = Shift with { X = -Shift.X },
            Body = Flip(Body),
            Torso = Flip(Torso),
            Head = Flip(Head),
            Pack = Flip(Pack),
            LeftArm = Flip(RightArm),
            RightArm = Flip(LeftArm),
            LeftLeg = Flip(RightLeg),
            RightLeg = Flip(LeftLeg),
        };

    private static Vector3 Flip(Vector3 joint) => joint * V(1, -1, -1);
}
