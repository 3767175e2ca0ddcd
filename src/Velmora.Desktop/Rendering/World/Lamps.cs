/*
 * Chooses the point lights for a frame and passes them to shaders. Gather runs first and leaves
 * two parallel lists sorted from the middle of the view outwards; ShowTo then sends the front of
 * that order to each program it is given.
 */
using System.Runtime.InteropServices;
using Platform.Drawing;
using Velmora.Desktop.Rendering.Gpu;

namespace Velmora.Desktop.Rendering.World;

/// <summary>The point lights that reach into view; of too many, those nearest to the middle of the picture.</summary>
internal sealed class Lamps
{
    /// <summary>
    /// WorldRenderer also compiles this into its lit programs as MAX_LAMPS.
    /// </summary>
    public const int Limit = 16;

    private readonly List<float> _distances = [];
    private readonly List<PointLight> _lights = [];

    /// <summary>The lights gathered for this frame.</summary>
    public int Count => _lights.Count;

    public void Gather(in Viewpoint camera)
    {
        _distances.Clear();
        _lights.Clear();
        foreach (var light in PointLight.Running)
        {
            var (position, reach) = (light.SceneObject.DrawPosition, new Vector3(light.Range));
            if (light.Range <= 0 || !camera.Sees(new Bounds(position - reach, position + reach)))
                continue;

            // Without division by w, this is the squared offset from the view axis, not a distance
            // on screen.
            _distances.Add(Vector4.Transform(position, camera.ViewProjection).AsVector2().LengthSquared());
            _lights.Add(light);
        }

        // Sorts the lights by their distances, moving both lists together.
        CollectionsMarshal.AsSpan(_distances).Sort(CollectionsMarshal.AsSpan(_lights));
    }

    public void ShowTo(ShaderProgram program)
    {
        // With 20 gathered, the 4 farthest out are dropped.
        var count = Math.Min(_lights.Count, Limit);
        Span<Vector4> places = stackalloc Vector4[Limit];
        Span<Vector4> colors = stackalloc Vector4[Limit];
        for (var i = 0; i < count; i++)
        {
            places[i] = new Vector4(_lights[i].SceneObject.DrawPosition, _lights[i].Range);
            colors[i] = _lights[i].FlickeringColor.ToVector();
        }

        program.Set("lampCount", count);
        program.Set("lampPlaces", places);
        program.Set("lampColors", colors);
    }
}
