namespace Platform.Tweens;

/// <summary>How a change is paced. "In" shapes its start and "Out" its end.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,

    /// <summary>Draws back a little before it sets off.</summary>
    InBack,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,
    OutBounce,
    OutElastic,

    /// <summary>Stays at the start, then jumps to the end.</summary>
    Step,
}
