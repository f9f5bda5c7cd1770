namespace FowlPlay.Engine.Navigation;

/// <summary>Walks every cell a segment touches, in grid units, to test it for blocked cells.</summary>
internal static class GridLine
{
    // Crossings closer than this (in segment parameter) count as passing through a cell corner.
    private const float CornerTolerance = 1e-5f;

    /// <summary>True when no cell the segment touches is blocked, apart from the cell it starts in.</summary>
    public static bool IsClear(NavigationGrid grid, float ax, float az, float bx, float bz)
    {
        int x = (int)MathF.Floor(ax);
        int z = (int)MathF.Floor(az);
        float dx = bx - ax;
        float dz = bz - az;
        int stepX = Math.Sign(dx);
        int stepZ = Math.Sign(dz);
        float deltaX = stepX != 0 ? MathF.Abs(1f / dx) : float.PositiveInfinity;
        float deltaZ = stepZ != 0 ? MathF.Abs(1f / dz) : float.PositiveInfinity;
        float nextX = stepX > 0 ? (x + 1 - ax) * deltaX : stepX < 0 ? (ax - x) * deltaX : float.PositiveInfinity;
        float nextZ = stepZ > 0 ? (z + 1 - az) * deltaZ : stepZ < 0 ? (az - z) * deltaZ : float.PositiveInfinity;
        int guard = (int)(MathF.Abs(dx) + MathF.Abs(dz)) + 4;
        for (int i = 0; i < guard; i++)
        {
            float next = MathF.Min(nextX, nextZ);
            if (next > 1f) return true;
            if (MathF.Abs(nextX - nextZ) <= CornerTolerance)
            {
                // Through a corner: both side cells must be free, or the line would cut it.
                if (!grid.IsWalkable(x + stepX, z) || !grid.IsWalkable(x, z + stepZ)) return false;
                x += stepX;
                z += stepZ;
                nextX += deltaX;
                nextZ += deltaZ;
            }
            else if (nextX < nextZ)
            {
                x += stepX;
                nextX += deltaX;
            }
            else
            {
                z += stepZ;
                nextZ += deltaZ;
            }
            if (!grid.IsWalkable(x, z)) return false;
        }
        return true;
    }
}
