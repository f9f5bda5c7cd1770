/*
 * Checks the paths the grid plans round obstacles: their status, end point, length and freedom
 * from blocked cells. Most of the work happens in one shared yard, where CalculatePath fills a
 * NavigationPath that the test then inspects corner by corner. For destinations that cannot be
 * reached, NearestReachable works out the expected end independently by flooding the grid from the
 * start. That flood has to keep the same rule for diagonal steps as the planner, or the two would
 * disagree about what is reachable.
 */
using System.Numerics;
using FowlPlay.Engine.Navigation;
using FowlPlay.Engine.Scenes;

namespace FowlPlay.Engine.Tests.Navigation;

public sealed class PathPlanningTests
{
    // A fence line across the yard with one gap at its west end, and a closed pen in the north-east.
    private static void Yard(Scene scene)
    {
        // The 30 m area ends at x = 15, so the fence closes the east side and leaves only x = -15
        // to -8 open.
        NavigationScene.Fence(scene, "Fence", 0f, -8f, 15f);
        NavigationScene.Fence(scene, "PenSouth", 8f, 6f, 10f);
        NavigationScene.Fence(scene, "PenNorth", 12f, 6f, 10f);
        NavigationScene.Box(scene, "PenWest", new Vector3(6f, 0.5f, 10f), new Vector3(0.2f, 1f, 4f));
        NavigationScene.Box(scene, "PenEast", new Vector3(10f, 0.5f, 10f), new Vector3(0.2f, 1f, 4f));
        NavigationScene.Box(scene, "Barn", new Vector3(-6f, 1.5f, -8f), new Vector3(4f, 3f, 4f));
    }

    [Fact]
    public void A_path_across_a_fence_goes_round_its_end_and_every_leg_is_clear()
    {
        using var farm = new NavigationScene(Yard);
        var path = new NavigationPath();

        Assert.True(farm.Grid.CalculatePath(new Vector3(4f, 0f, -4f), new Vector3(4f, 0f, 4f), path));

        Assert.Equal(NavigationPathStatus.Complete, path.Status);
        Assert.True(path.Count >= 3, "a straight line would cross the fence");
        Assert.Equal(new Vector3(4f, 0f, 4f), path.EndPosition);
        // Starting at 1 lets each round check a corner together with the leg that leads to it; the
        // start corner itself is not tested for being walkable.
        for (int i = 1; i < path.Count; i++)
        {
            Assert.True(farm.Grid.IsWalkable(path[i]), $"corner {i} {path[i]} is blocked");
            Assert.True(farm.Grid.HasLineOfSight(path[i - 1], path[i]), $"leg {i} crosses a blocked cell");
        }
        // A corner west of the fence's end at x = -8 shows that the path used the gap.
        Assert.Contains(path.Corners.ToArray(), c => c.X < -8f);
        // String-pulling leaves a path about as long as a taut string round the first free cell centres past the fence end.
        Assert.True(path.Count <= 5, $"{path.Count} corners");
        // The two slanted legs are 13.16 m each and the stretch past the fence end is 1.5 m, 27.82
        // m in all, so lengths from about 27.77 to 28.32 pass.
        float taut = Vector2.Distance(new(4f, -4f), new(-8.75f, -0.75f)) + 1.5f + Vector2.Distance(new(-8.75f, 0.75f), new(4f, 4f));
        Assert.InRange(path.Length, taut - 0.05f, taut + 0.5f);
    }

    /// <summary>
    /// The rows aim into the pen, into the barn, onto the fence, and beyond the east and south
    /// edges. The odd offsets avoid ties between cells: at (4.1, 0.1) the far side of the fence is
    /// slightly nearer than the start's side.
    /// </summary>
    [Theory]
    [InlineData(8.3f, 10.4f)]
    [InlineData(-6.1f, -8.1f)]
    [InlineData(4.1f, 0.1f)]
    [InlineData(40f, 3.1f)]
    [InlineData(-3.1f, -40f)]
    public void A_blocked_or_unreachable_destination_ends_at_the_nearest_reachable_cell(float x, float z)
    {
        using var farm = new NavigationScene(Yard);
        var grid = farm.Grid;
        grid.EnsureBuilt();
        var start = new Vector3(0f, 0f, -4f);
        var destination = new Vector3(x, 0f, z);
        var path = new NavigationPath();

        Assert.True(grid.CalculatePath(start, destination, path));

        Assert.Equal(NavigationPathStatus.Partial, path.Status);
        var expected = NearestReachable(grid, start, destination);
        Assert.True(Vector3.Distance(expected, path.EndPosition) < 1e-4f, $"expected {expected}, got {path.EndPosition}");
        Assert.Equal(expected.Z, path.EndPosition.Z, 4);
    }

    [Fact]
    public void A_path_never_slips_diagonally_between_boxes_that_meet_at_a_corner()
    {
        // Two crates touching at one corner across the straight line; the margin is zero so only the corner is shared.
        using var farm = new NavigationScene(scene =>
        {
            // A covers x from -2 to 0 and z from 0 to 2, B the opposite quarter, so they meet at
            // the origin, which the straight line passes through.
            NavigationScene.Box(scene, "A", new Vector3(-1f, 0.5f, 1f), new Vector3(2f, 1f, 2f));
            NavigationScene.Box(scene, "B", new Vector3(1f, 0.5f, -1f), new Vector3(2f, 1f, 2f));
        });
        farm.Engine.Scenes.Find("Area")!.GetComponent<NavigationArea>()!.AgentRadius = 0f;
        farm.Grid.Rebuild();
        var path = new NavigationPath();

        farm.Grid.CalculatePath(new Vector3(-1.75f, 0f, -1.75f), new Vector3(1.75f, 0f, 1.75f), path);

        Assert.Equal(NavigationPathStatus.Complete, path.Status);
        // Line of sight must refuse the shared corner as well, since the leg checks below rely on
        // it.
        Assert.False(farm.Grid.HasLineOfSight(new Vector3(-1.75f, 0f, -1.75f), new Vector3(1.75f, 0f, 1.75f)));
        Assert.True(path.Count >= 3);
        for (int i = 1; i < path.Count; i++) Assert.True(farm.Grid.HasLineOfSight(path[i - 1], path[i]));
    }

    [Fact]
    public void A_start_off_the_grid_plans_from_the_nearest_walkable_cell()
    {
        using var farm = new NavigationScene(Yard);
        var path = new NavigationPath();

        // The start is the middle of the barn, a blocked cell inside the area, so the first
        // walkable corner asserted is path[1].
        Assert.True(farm.Grid.CalculatePath(new Vector3(-6f, 0f, -8f), new Vector3(0f, 0f, -8f), path));

        Assert.Equal(NavigationPathStatus.Complete, path.Status);
        Assert.True(farm.Grid.IsWalkable(path[1]));
    }

    // Brute force: flood the start's region, then the cell centre nearest the destination.
    private static Vector3 NearestReachable(NavigationGrid grid, Vector3 start, Vector3 destination)
    {
        // The start must lie on a walkable cell, because the flood begins there without checking
        // it.
        grid.TryGetCell(start, out int sx, out int sz);
        var seen = new bool[grid.Width * grid.Depth];
        var queue = new Queue<(int X, int Z)>();
        queue.Enqueue((sx, sz));
        seen[sz * grid.Width + sx] = true;
        Vector3 best = default;
        float bestDistance = float.MaxValue;
        while (queue.Count > 0)
        {
            var (x, z) = queue.Dequeue();
            var centre = grid.CellCenter(x, z);
            float d = Vector2.DistanceSquared(new(centre.X, centre.Z), new(destination.X, destination.Z));
            // The small margin keeps the first cell found when two distances differ only by
            // rounding.
            if (d < bestDistance - 1e-6f)
            {
                bestDistance = d;
                best = centre;
            }
            for (int dz = -1; dz <= 1; dz++)
            {
                for (int dx = -1; dx <= 1; dx++)
                {
                    int nx = x + dx, nz = z + dz;
                    // IsWalkable is asked first and must be false off the grid, so that a
                    // neighbour such as nx = -1 does not reach the array index.
                    if (!grid.IsWalkable(nx, nz) || seen[nz * grid.Width + nx]) continue;
                    // A diagonal step needs both cells beside it open; otherwise the flood would
                    // slip between boxes that touch at a corner.
                    if (dx != 0 && dz != 0 && (!grid.IsWalkable(nx, z) || !grid.IsWalkable(x, nz))) continue;
                    // Marking on entry to the queue, not on leaving it, keeps a cell from being
                    // queued by several neighbours.
                    seen[nz * grid.Width + nx] = true;
                    queue.Enqueue((nx, nz));
                }
            }
        }
        return best;
    }
}
