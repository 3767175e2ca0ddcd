using Platform.Drawing;
using Raylib_cs;
using Color = Platform.Color;

namespace Velmora.Desktop.Rendering.Gpu;

/// <summary>A vertex shader, by default the world's, joined to a fragment shader. Values are set while the program is in use.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    // Ground, shadows and water, for a fragment shader that is shown them; the vertices then find their places there.
    private const string Surroundings = "surroundings.glsl";

    private readonly Shader _shader;
    private readonly Dictionary<string, int> _locations = [];

    /// <param name="defines">Macros for both stages: a name, then perhaps a value.</param>
    /// <param name="fragmentFiles">Files under <c>Shaders</c>, joined in order.</param>
    public ShaderProgram(string[] defines, params string[] fragmentFiles)
        : this(
            "world.vert",
            fragmentFiles.Contains(Surroundings) ? [.. defines, "SEES_SURROUNDINGS"] : defines,
            fragmentFiles
        ) { }

    public ShaderProgram(string vertexFile, string[] defines, params string[] fragmentFiles)
    {
        var head = "#version 330\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        _shader = Raylib.LoadShaderFromMemory(
            head + Source(vertexFile),
            head + string.Concat(fragmentFiles.Select(Source))
        );
        if (!Raylib.IsShaderValid(_shader) || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shader {fragmentFiles[^1]} did not compile.");
    }

    /// <summary>Makes this the program that draws, with the values it had.</summary>
    public void Use() => Rlgl.EnableShader(_shader.Id);

    /// <summary>Makes this the program that draws, seeing from the given place.</summary>
    public void Use(in Viewpoint viewpoint, Breeze breeze = default)
    {
        Use();
        Set("viewProjection", viewpoint.ViewProjection);
        Set("eye", viewpoint.Eye);
        Set("time", breeze.Time);
        Set("wind", breeze.Strength);
    }

    public void Set(string name, int value) => Set(name, &value, ShaderUniformDataType.Int);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Color color) => Set(name, color.ToVector().AsVector3());

    // Raylib keeps a matrix's translation in its last column, System.Numerics in its last row.
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Find(name), Matrix4x4.Transpose(value));

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            Set(name, first, ShaderUniformDataType.Vec4, values.Length);
        }
    }

    public void Set(Lighting lighting)
    {
        Set("toSun", Vector3.Normalize(lighting.ToSun));
        Set("sunColor", lighting.Sun);
        Set("skyColor", lighting.Sky);
        Set("bounceColor", lighting.Bounce);
    }

    public void SetTexture(string name, TextureSlot slot, Texture2D texture)
    {
        Set(name, (int)slot);
        Rlgl.ActiveTextureSlot((int)slot);
        Rlgl.EnableTexture(texture.Id);
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose() => Raylib.UnloadShader(_shader);

    private static string Source(string file)
    {
        using var stream =
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"The shader {file} is not part of the program.");
        return new StreamReader(stream).ReadToEnd();
    }

    private void Set(string name, void* value, ShaderUniformDataType type, int count = 1) =>
        Rlgl.SetUniform(Find(name), value, (int)type, count);

    private int Find(string name)
    {
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = Raylib.GetShaderLocation(_shader, name);

        return location;
    }
}
