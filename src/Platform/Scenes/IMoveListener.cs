namespace Platform.Scenes;

/// <summary>A behaviour that mirrors its object's pose elsewhere, and so need not look at it while it is at rest.</summary>
internal interface IMoveListener
{
    /// <summary>
    /// The object, or one above it, has been moved, turned, scaled or given a new parent. Called in the middle of that
    /// change and only while the behaviour is running: take a note, and read the pose later.
    /// </summary>
    void OnMoved();
}
