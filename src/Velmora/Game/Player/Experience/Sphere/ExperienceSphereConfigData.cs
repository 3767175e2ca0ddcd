namespace Velmora.Game.Player.Experience.Sphere;

public struct ExperienceSphereConfigData
{
    /// <summary>Seconds for which a landed sphere lies still.</summary>
    public float inactivityTime;

    public float pullAcceleration;
}
