namespace Platform.Scenes;

/// <summary>Lets something that moves in fixed steps be drawn between them.</summary>
internal interface IPoseSmoother
{
    /// <summary>The rigid move, in world space, from where the object is to where it is drawn in this frame.</summary>
    Matrix4x4 DrawCorrection { get; }
}
