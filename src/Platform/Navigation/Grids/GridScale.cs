namespace Platform.Navigation.Grids;

/// <summary>How finely a terrain is mapped, in world units.</summary>
/// <param name="AgentRadius">The room that agents keep from edges and obstacles.</param>
/// <param name="SnapRadius">How far an agent may stand from free ground and still find its way back.</param>
internal readonly record struct GridScale(float CellSize, float AgentRadius, float SnapRadius)
{
    public static GridScale Land => new(CellSize: 0.25f, AgentRadius: 0.4f, SnapRadius: 4);
    public static GridScale Water => new(CellSize: 1, AgentRadius: 1, SnapRadius: 8);

    /// <summary>Only the centres of cells are tested, while agents pass anywhere in them.</summary>
    public float Clearance => AgentRadius + CellSize / 2;
}
