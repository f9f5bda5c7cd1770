namespace FowlPlay.Engine.Navigation;

/// <summary>Labels the walkable cells by the connected region they belong to, with the moves A* allows.</summary>
internal static class GridRegions
{
    /// <summary>Fills <paramref name="region"/> with a label per cell (0 for blocked ones); returns the number of regions.</summary>
    public static int Label(NavigationGrid grid, int[] region, int[] queue)
    {
        Array.Clear(region);
        int width = grid.Width, depth = grid.Depth, regions = 0;
        for (int seed = 0; seed < region.Length; seed++)
        {
            if (region[seed] != 0 || grid.Blocked[seed]) continue;
            int label = ++regions;
            int head = 0, tail = 0;
            queue[tail++] = seed;
            region[seed] = label;
            while (head < tail)
            {
                int cell = queue[head++];
                int x = cell % width, z = cell / width;
                for (int dz = -1; dz <= 1; dz++)
                {
                    for (int dx = -1; dx <= 1; dx++)
                    {
                        int nx = x + dx, nz = z + dz;
                        if ((dx == 0 && dz == 0) || !grid.IsWalkable(nx, nz)) continue;
                        if (dx != 0 && dz != 0 && (!grid.IsWalkable(nx, z) || !grid.IsWalkable(x, nz))) continue;
                        int next = nz * width + nx;
                        if (region[next] != 0) continue;
                        region[next] = label;
                        queue[tail++] = next;
                    }
                }
            }
        }
        return regions;
    }
}
