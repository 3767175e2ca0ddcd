namespace Velmora.Content.Models.Figures;

/// <summary>The names by which clips find the parts of a <see cref="Figure"/>.</summary>
public static class Limbs
{
    /// <summary>Carries all the others, and turns about the figure's middle.</summary>
    public const string Body = nameof(Body);
    public const string Torso = nameof(Torso);
    public const string Head = nameof(Head);
    public const string Eyes = nameof(Eyes);
    public const string Pack = nameof(Pack);
    public const string Trail = nameof(Trail);
    public const string LeftArm = nameof(LeftArm);
    public const string RightArm = nameof(RightArm);
    public const string LeftWrist = nameof(LeftWrist);
    public const string RightWrist = nameof(RightWrist);
    public const string LeftLeg = nameof(LeftLeg);
    public const string RightLeg = nameof(RightLeg);
}
