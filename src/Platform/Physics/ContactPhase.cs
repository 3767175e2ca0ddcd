namespace Platform.Physics;

public enum ContactPhase
{
    /// <summary>The first step of a contact.</summary>
    Enter,

    /// <summary>Every later step while it lasts.</summary>
    Stay,

    /// <summary>The two have parted. Not sent when either collider was disabled or destroyed.</summary>
    Exit,
}
