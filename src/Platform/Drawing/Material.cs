namespace Platform.Drawing;

/// <summary>What is laid over a mesh's own colours. Renderers that share one, such as a figure's limbs, change together.</summary>
public sealed class Material
{
    /// <summary>The name by which <see cref="SetFloat"/> sets <see cref="Opacity"/>.</summary>
    public const string OpacityName = "_Opasity";

    /// <summary>The name by which <see cref="SetKeyword"/> switches the damage <see cref="Flash"/>.</summary>
    public const string DamageKeyword = "_DAMAGE_ON";

    private static readonly Color DamageFlash = Color.Hex(0xFF5A50, alpha: 0.65f);

    /// <summary>Multiplies the mesh's colours, alpha included.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>From 0, unseen, to 1, solid.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Painted over the lit model; its alpha says how thickly.</summary>
    public Color Flash { get; set; } = Color.Clear;

    /// <summary>Shows the colours as they are, whatever the light.</summary>
    public bool IsUnlit { get; init; }

    /// <summary>Adds its light to what lies behind instead of covering it.</summary>
    public bool IsAdditive { get; init; }

    /// <summary>A material like this one that changes on its own.</summary>
    public Material Copy() => (Material)MemberwiseClone();

    /// <summary>Sets a number by the name the shaders give it.</summary>
    /// <exception cref="ArgumentException">No shader has such a value.</exception>
    public void SetFloat(string name, float value) => Opacity = name == OpacityName ? value : throw Unknown(name);

    /// <summary>Switches a look on or off by the name the shaders give it.</summary>
    /// <exception cref="ArgumentException">No shader has such a look.</exception>
    public void SetKeyword(string name, bool isOn)
    {
        if (name != DamageKeyword)
            throw Unknown(name);

        Flash = isOn ? DamageFlash : Color.Clear;
    }

    private static ArgumentException Unknown(string name) => new($"Materials have no value '{name}'.", nameof(name));
}
