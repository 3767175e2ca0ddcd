namespace Platform.Drawing;

/// <summary>How a triangle takes light.</summary>
public enum Shading : byte
{
    /// <summary>Lit by sun, sky and point lights.</summary>
    Plain,

    /// <summary>Shows its own colour whatever the light: flames, crystals, markers.</summary>
    Glow,

    /// <summary>Ground that is mottled and shows paths and contact shade: grass, snow.</summary>
    Lawn,

    /// <summary>Ground that shows contact shade only: sand, flagstones.</summary>
    Floor,
}
