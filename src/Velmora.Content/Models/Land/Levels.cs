namespace Velmora.Content.Models.Land;

/// <summary>The heights that all land shares.</summary>
public static class Levels
{
    /// <summary>Where everyone walks.</summary>
    public const float Ground = 0.7f;

    /// <summary>The rim lies just under the turf, so a neighbour's turf hides it; feet do not seem to leave it.</summary>
    public const float Rim = Ground - 0.16f;

    public const float Sea = -1;

    /// <summary>Where cliffs end, out of sight.</summary>
    public const float Seabed = -1.5f;
}
