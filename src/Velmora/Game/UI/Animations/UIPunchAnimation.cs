using Platform.Tweens;

namespace Velmora.Game.UI.Animations;

/// <summary>Jolts an object, which then swings back to where it was.</summary>
public sealed class UIPunchAnimation : UITimedAnimation<SceneObject>
{
    public required PunchType Type { get; init; }

    /// <summary>The reach of the first swing: in units, degrees or added scale.</summary>
    public Vector3 Punch { get; init; } = Vector3.One;

    /// <summary>Swings per second.</summary>
    public int Vibrato { get; init; } = 10;

    /// <summary>How far it swings to the opposite side, from 0 to 1.</summary>
    public float Elasticity { get; init; } = 1;

    /// <summary>Moves in whole units; for positions only.</summary>
    public bool Snapping { get; init; }

    protected override Tween CreateChange()
    {
        var punch = new Punch(Punch, Duration, Vibrato, Elasticity);
        return Type switch
        {
            PunchType.Position => Target.PunchPosition(punch, Snapping),
            PunchType.Rotation => Target.PunchRotation(punch),
            PunchType.Scale => Target.PunchScale(punch),
            _ => throw new NotSupportedException($"Animation type '{Type}' not implemented"),
        };
    }
}
