using Platform.Drawing;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Figures;

/// <summary>
/// A new tree of limbs, not yet spawned, that stands on its origin and faces +z. Put an animator on
/// <see cref="Root"/>, and tools or equipment on the sockets.
/// </summary>
public sealed class Figure
{
    private const float MiddleHeight = 0.9f;
    private const float WaistHeight = 0.55f;
    private const float ToolScale = 1.05f;

    /// <summary>Heads tip back so that the face shows under the high camera.</summary>
    private const float HeadTilt = -20;

    /// <summary>In a hanging hand a tool points forward with its edge down.</summary>
    private static readonly Quaternion GripTurn = Rotations.Euler(0, 0, -90) * Rotations.Euler(90, 0, 0);

    public Figure(FigureLook look)
    {
        var meshes = look.Meshes;
        Root = new SceneObject("Figure") { LocalScale = new Vector3(look.Scale) };
        var body = Root.Add(new SceneObject(Limbs.Body, V(0, MiddleHeight, 0)));
        body.Add(SwingTrail.Build());
        var hip = V(0.17f * look.Girth, FigureMeshes.LegLength - MiddleHeight, 0);
        LeftLeg = Attach(body, Limbs.LeftLeg, meshes.Leg, hip with { X = -hip.X });
        RightLeg = Attach(body, Limbs.RightLeg, meshes.Leg, hip);

        Torso = Attach(body, Limbs.Torso, meshes.Torso, V(0, WaistHeight - MiddleHeight, 0));
        Outfit = Attach(Torso, "Outfit", meshes.Outfit);
        Back = Torso.Add(new SceneObject(Limbs.Pack, V(0, 0.45f, -0.24f * look.Girth)));
        var shoulder = V(0.34f * look.Girth, 0.42f, 0);
        LeftArm = Attach(Torso, Limbs.LeftArm, meshes.Arm, shoulder with { X = -shoulder.X });
        LeftHand = AddHand(LeftArm, Limbs.LeftWrist);
        RightHand = AddHand(Attach(Torso, Limbs.RightArm, meshes.Arm, shoulder), Limbs.RightWrist);

        var neck = Torso.Add(new SceneObject(Limbs.Head, V(0, 0.55f, 0)));
        Head = Attach(neck, "Skull", meshes.Head, V(0, 0.36f, 0.02f));
        Head.LocalRotation = Rotations.Euler(HeadTilt, 0, 0);
        Attach(Head, Limbs.Eyes, meshes.Eyes).Get<MeshRenderer>().CastsShadow = false;
        Headwear = Attach(Head, "Headwear", meshes.Headwear);
    }

    public SceneObject Root { get; }

    /// <summary>Shared by every limb and all that is attached, so the figure flashes and fades as one.</summary>
    public Material Material { get; } = new();

    /// <summary>The centre of the head: the socket for helmets.</summary>
    public SceneObject Head { get; }

    /// <summary>The look's own hair and hat; switch it off under a helmet.</summary>
    public SceneObject Headwear { get; }

    /// <summary>The waist: the socket for armour.</summary>
    public SceneObject Torso { get; }

    /// <summary>Between the shoulder blades. What hangs here swings as the figure moves.</summary>
    public SceneObject Back { get; }

    /// <summary>What the look wears over its shirt; switch it off under armour.</summary>
    public SceneObject Outfit { get; }

    /// <summary>The shoulder joint: the socket for shields.</summary>
    public SceneObject LeftArm { get; }

    /// <summary>The grip for bows.</summary>
    public SceneObject LeftHand { get; }

    /// <summary>The grip for tools and blades.</summary>
    public SceneObject RightHand { get; }

    /// <summary>The hip joint, 0.52 above the sole.</summary>
    public SceneObject LeftLeg { get; }

    /// <inheritdoc cref="LeftLeg"/>
    public SceneObject RightLeg { get; }

    /// <summary>Shows a mesh on a socket, and returns its object for switching on and off.</summary>
    public SceneObject Attach(SceneObject socket, string name, Mesh mesh, Vector3 offset = default) =>
        socket.Add(new SceneObject(name, offset) { new MeshRenderer(mesh) { Material = Material } });

    /// <summary>Hangs a pack or basket that stands on its origin from the shoulders.</summary>
    public SceneObject Shoulder(string name, Mesh pack) => Attach(Back, name, pack, V(0, -0.55f, -pack.Bounds.Max.Z));

    private static SceneObject AddHand(SceneObject arm, string wristName) =>
        arm.Add(new SceneObject(wristName, V(0, -FigureMeshes.ArmLength, 0)))
            .Add(new SceneObject("Grip") { LocalRotation = GripTurn, LocalScale = new Vector3(ToolScale) });
}
