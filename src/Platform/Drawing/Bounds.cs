namespace Platform.Drawing;

/// <summary>A box whose sides follow the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Grown(float by) => new(Min - new Vector3(by), Max + new Vector3(by));

    /// <summary>Whether the straight line between two points passes through the box or touches it.</summary>
    public bool IsCrossedBy(Vector3 from, Vector3 to)
    {
        var (enter, leave) = (0f, 1f);
        var way = to - from;
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, length) = (from[axis], way[axis]);
            if (MathF.Abs(length) < Maths.TinyLength)
            {
                if (start < Min[axis] || start > Max[axis])
                    return false;
                continue;
            }

            var (near, far) = ((Min[axis] - start) / length, (Max[axis] - start) / length);
            (enter, leave) = (MathF.Max(enter, MathF.Min(near, far)), MathF.Min(leave, MathF.Max(near, far)));
            if (enter > leave)
                return false;
        }

        return true;
    }

    /// <summary>The smallest such box around this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var center = Vector3.Transform(Center, matrix);
        var half = Size / 2;
        var reach =
            Vector3.Abs(matrix.X.AsVector3()) * half.X
            + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        return new Bounds(center - reach, center + reach);
    }
}
