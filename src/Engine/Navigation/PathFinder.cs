/*
 * Turns two world points into path corners at the start's height. Plan moves the start to a free
 * cell, settles a goal cell in the same region and runs Search; Chain then turns the parent links
 * into an ordered cell list, and Pull keeps the corners that sight lines need. These steps pass
 * results through shared arrays, so one plan must finish before the next begins. The arrays must
 * match the grid's cell count, so NavigationGrid calls EnsureCapacity in each rebuild, before
 * planning.
 */
using System.Numerics;

namespace FowlPlay.Engine.Navigation;

/// <summary>
/// A* over the grid, 8-connected without cutting corners, on arrays sized to the grid once per
/// build, followed by string-pulling of the cell chain with line-of-sight checks.
/// </summary>
internal sealed class PathFinder
{
    private const float Diagonal = 1.41421356f;

    /// <summary>
    /// Straight steps fill indices 0 to 3 and diagonals 4 to 7; Search tells them apart by d &gt;=
    /// 4, so both tables must keep that order.
    /// </summary>
    private static readonly int[] StepX = [1, -1, 0, 0, 1, 1, -1, -1];
    private static readonly int[] StepZ = [0, 0, 1, -1, 1, -1, 1, -1];

    private readonly NavigationGrid _grid;
    private readonly NodeHeap _open = new();
    private float[] _cost = [];
    private int[] _parent = [];
    /// <summary>
    /// Holds the number of the search that last reached the cell. Unless it equals _generation, the
    /// cell's cost and parent are stale, which spares clearing the arrays for each plan.
    /// </summary>
    private int[] _seen = [];
    private int[] _closed = [];
    private int[] _chain = [];
    private int _generation;

    public PathFinder(NavigationGrid grid) => _grid = grid;

    /// <summary>Cells expanded by the last search.</summary>
    public int LastExpanded { get; private set; }

    public void EnsureCapacity(int cells)
    {
        _open.EnsureCapacity(cells);
        if (_cost.Length == cells) return;
        _cost = new float[cells];
        _parent = new int[cells];
        _seen = new int[cells];
        _closed = new int[cells];
        _chain = new int[cells];
        // New arrays hold 0 and Search counts up before stamping, so no cell starts out as seen.
        _generation = 0;
    }

    public bool Plan(Vector3 from, Vector3 to, NavigationPath path)
    {
        path.Clear();
        path.GridVersion = _grid.Version;
        int start = NearestWalkable(from, region: 0);
        if (start < 0) return false;
        bool inside = _grid.TryGetCell(to, out int gx, out int gz);
        int goal = Math.Clamp(gz, 0, _grid.Depth - 1) * _grid.Width + Math.Clamp(gx, 0, _grid.Width - 1);
        // A blocked goal has label 0 and the start at least 1, so it fails here too. The fallback
        // then finds a cell, since the start itself qualifies.
        bool complete = inside && _grid.RegionOf(goal) == _grid.RegionOf(start);
        // Labelled regions tell at once whether the goal can be reached, so no search floods a region in vain.
        if (!complete) goal = NearestWalkable(to, _grid.RegionOf(start));
        Search(start, goal);
        float y = from.Y;
        var end = complete ? new Vector3(to.X, y, to.Z) : Centre(goal, y);
        Pull(from, end, Chain(start, goal), path);
        path.Status = complete ? NavigationPathStatus.Complete : NavigationPathStatus.Partial;
        return true;
    }

    /// <summary>The walkable cell nearest to a point, in one region or any (0); its own cell when that qualifies; −1 when there is none.</summary>
    public int NearestWalkable(Vector3 point, int region)
    {
        _grid.TryGetCell(point, out int px, out int pz);
        int cx = Math.Clamp(px, 0, _grid.Width - 1), cz = Math.Clamp(pz, 0, _grid.Depth - 1);
        if (px == cx && pz == cz && Qualifies(cx, cz, region)) return cz * _grid.Width + cx;
        int best = -1;
        float bestDistance = float.MaxValue;
        float size = _grid.CellSize;
        // Cells of ring r lie at least (r − ½) cells beyond the clamped cell's centre, less how far the point lies from it.
        float offset = MathF.Sqrt(DistanceSquared(cz * _grid.Width + cx, point));
        int rings = Math.Max(_grid.Width, _grid.Depth);
        for (int r = 0; r <= rings; r++)
        {
            // With 0.5 m cells and an offset of 0.1, ring 3 gives 2.5 * 0.5 - 0.1 = 1.15 m. The
            // first hit is not enough: a ring's corner cell can lie farther away than a side cell
            // of the next ring.
            float nearest = MathF.Max(0f, (r - 0.5f) * size - offset);
            if (nearest * nearest > bestDistance) break;
            for (int z = cz - r; z <= cz + r; z++)
            {
                bool edgeRow = z == cz - r || z == cz + r;
                // Rows between the edges visit only the two side columns, 2 * r apart. Ring 0 is
                // an edge row, so the step is never 0.
                for (int x = cx - r; x <= cx + r; x += edgeRow ? 1 : 2 * r)
                {
                    if (!Qualifies(x, z, region)) continue;
                    float d = DistanceSquared(z * _grid.Width + x, point);
                    if (d >= bestDistance) continue;
                    bestDistance = d;
                    best = z * _grid.Width + x;
                }
            }
        }
        return best;
    }

    private bool Qualifies(int x, int z, int region) =>
        _grid.IsWalkable(x, z) && (region == 0 || _grid.RegionOf(z * _grid.Width + x) == region);

    // The goal is known to share the start's region, so the search always ends on it.
    private void Search(int start, int goal)
    {
        if (++_generation == int.MaxValue)
        {
            Array.Clear(_seen);
            Array.Clear(_closed);
            _generation = 1;
        }
        int width = _grid.Width;
        int goalX = goal % width, goalZ = goal / width;
        _open.Clear();
        _seen[start] = _generation;
        _cost[start] = 0f;
        _parent[start] = start;
        _open.Push(start, Heuristic(start % width, start / width, goalX, goalZ));
        LastExpanded = 0;
        while (_open.Count > 0)
        {
            int node = _open.Pop();
            _closed[node] = _generation;
            LastExpanded++;
            if (node == goal) return;
            int x = node % width, z = node / width;
            for (int d = 0; d < 8; d++)
            {
                int nx = x + StepX[d], nz = z + StepZ[d];
                if (!_grid.IsWalkable(nx, nz)) continue;
                // Must match the corner rule in GridRegions.Label, or a shared region would no
                // longer prove that the goal can be reached.
                if (d >= 4 && (!_grid.IsWalkable(nx, z) || !_grid.IsWalkable(x, nz))) continue;
                int next = nz * width + nx;
                if (_closed[next] == _generation) continue;
                float cost = _cost[node] + (d >= 4 ? Diagonal : 1f);
                if (_seen[next] != _generation)
                {
                    _seen[next] = _generation;
                    _cost[next] = cost;
                    _parent[next] = node;
                    _open.Push(next, cost + Heuristic(nx, nz, goalX, goalZ));
                }
                else if (cost < _cost[next])
                {
                    _cost[next] = cost;
                    _parent[next] = node;
                    _open.Lower(next, cost + Heuristic(nx, nz, goalX, goalZ));
                }
            }
        }
    }

    // Writes the cells from start to end into the chain buffer; returns their count.
    private int Chain(int start, int end)
    {
        int count = 1;
        // Parents lead backwards, so one pass counts the cells and the next fills the buffer from
        // its end. Equal start and end give 1.
        for (int node = end; node != start; node = _parent[node]) count++;
        int slot = count - 1;
        for (int node = end; slot >= 0; node = _parent[node]) _chain[slot--] = node;
        return count;
    }

    private void Pull(Vector3 from, Vector3 end, int count, NavigationPath path)
    {
        path.Add(from);
        float y = from.Y;
        // Skips the first cell's centre when from already lies in that cell, which avoids a detour
        // to it. If the start was moved to another cell, that centre stays as the way in.
        int first = _grid.TryGetCell(from, out int fx, out int fz) && fz * _grid.Width + fx == _chain[0] ? 1 : 0;
        first = Math.Min(first, count - 1);
        var anchor = from;
        var last = from;
        for (int i = first; i < count; i++)
        {
            var point = i == count - 1 ? end : Centre(_chain[i], y);
            // When the view is blocked, the previous point becomes a corner and the new anchor.
            // The current point needs no second test, as it lies in a neighbouring cell.
            if (i > first && !_grid.HasLineOfSight(anchor, point))
            {
                path.Add(last);
                anchor = last;
            }
            last = point;
        }
        // By now last is end, so a path has at least two corners and NavigationAgent can begin at
        // corner 1.
        path.Add(last);
    }

    private Vector3 Centre(int cell, float y)
    {
        var c = _grid.CellCenter(cell % _grid.Width, cell / _grid.Width);
        return new Vector3(c.X, y, c.Z);
    }

    private float DistanceSquared(int cell, Vector3 point)
    {
        var c = _grid.CellCenter(cell % _grid.Width, cell / _grid.Width);
        float dx = c.X - point.X, dz = c.Z - point.Z;
        return dx * dx + dz * dz;
    }

    private static float Heuristic(int x, int z, int goalX, int goalZ)
    {
        int dx = Math.Abs(x - goalX), dz = Math.Abs(z - goalZ);
        // Cost in cells on an empty grid: dx 5 and dz 2 give 7 - 0.586 * 2 = 5.83, which is 3
        // straight and 2 diagonal steps.
        return dx + dz + (Diagonal - 2f) * Math.Min(dx, dz);
    }
}
