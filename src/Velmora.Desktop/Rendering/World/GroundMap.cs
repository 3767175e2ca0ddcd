using System.Diagnostics;
using System.Runtime.CompilerServices;
using Platform;
using Platform.Drawing;
using Velmora.Desktop.Rendering.Gpu;

namespace Velmora.Desktop.Rendering.World;

/// <summary>
/// The ground marks in view, seen from above, a kind to a channel. It is drawn anew for every frame, which is cheap,
/// so nothing has to be baked when land rises, a raft sails or the camera jumps.
/// </summary>
internal sealed class GroundMap(MeshCache meshes) : IDisposable
{
    /// <summary>Units from a shore at which the sea is at its deepest.</summary>
    public const int ShoreReach = 10;

    /// <summary>Units from a floating thing at which its foam has ended.</summary>
    public const int FoamReach = 2;

    private const int Size = 512;

    // A mark fades out between these depths under the sea.
    private const float FadeStart = 0.6f;
    private const float FadeEnd = 2.5f;

    private static readonly Color ShoreChannel = new(1, 0, 0, 0);
    private static readonly Color ShadeChannel = new(0, 1, 0, 0);
    private static readonly Color PathChannel = new(0, 0, 1, 0);
    private static readonly Color FoamChannel = new(0, 0, 0, 1);
    private static readonly Mesh ShadeDisc = Skirt.Around([Vector2.Zero], isLoop: false, reach: 1, ShadeChannel);

    private readonly ConditionalWeakTable<GroundMark, Mesh> _skirts = [];
    private readonly FollowingFrame _frame = new();
    private readonly DrawList _marks = new(meshes);
    private readonly RenderTarget _target = RenderTarget.ForFlatColor(Size, Size);
    private readonly ShaderProgram _program = new([], "mark.frag");

    public void Draw(in ViewCorners footprint, Sea? sea)
    {
        _frame.Follow(footprint, -Vector3.UnitY, Size);
        _marks.Clear();
        foreach (var mark in GroundMark.Running)
            Add(mark, sea);

        PixelMode.Largest();
        _target.BindAndClear();
        _program.Use(_frame.Viewpoint);
        _marks.Draw();
    }

    public void ShowTo(ShaderProgram program)
    {
        program.SetTexture("groundMap", TextureSlot.GroundMap, _target.Texture);
        program.Set("groundMatrix", _frame.Viewpoint.ViewProjection);
    }

    public void Dispose()
    {
        _marks.Dispose();
        _target.Dispose();
        _program.Dispose();
    }

    private static Mesh BuildSkirt(GroundMark mark) =>
        mark switch
        {
            Shore shore => Skirt.Around(shore.Outline, isLoop: true, ShoreReach, ShoreChannel),
            Foam foam => Skirt.Around(foam.Waterline, isLoop: true, FoamReach, FoamChannel),
            // A path ends where its channel has fallen to a half; the rest is its darker verge.
            Footpath path => Skirt.Around(path.Points, isLoop: false, path.Width, PathChannel),
            ContactShade => ShadeDisc,
            _ => throw new UnreachableException(),
        };

    private void Add(GroundMark mark, Sea? sea)
    {
        var skirt = _skirts.GetValue(mark, BuildSkirt);
        var place = mark.SceneObject.DrawMatrix;
        if (mark is ContactShade shade)
            place = Matrix4x4.CreateScale(shade.Radius) * place;
        if (!_frame.Viewpoint.Sees(skirt.Bounds.Transformed(place)))
            return;

        var sunk = (sea?.Level ?? float.NegativeInfinity) - place.Translation.Y;
        var strength = Maths.InverseLerp(FadeEnd, FadeStart, sunk);
        _marks.Add(skirt, new Instance(place, Color.FromVector(new Vector4(strength))));
    }
}
