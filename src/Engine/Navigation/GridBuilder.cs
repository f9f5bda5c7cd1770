/*
 * Rebuilds the navigation grid from the active scene objects. Build first walks the scene through
 * Visit, which picks the navigation area and collects obstacle colliders, then derives settings
 * and bounds, lays out the grid, and has the rasterizer carve each obstacle. The layout must
 * precede carving because the rasterizer converts positions to cells with it. The area and
 * obstacle list are shared between Build and Visit and reset at the start of each build.
 */
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Physics;

namespace FowlPlay.Engine.Navigation;

/// <summary>Gathers the scene's obstacles and carves their footprints out of the grid.</summary>
internal sealed class GridBuilder
{
    // A grid derived from the obstacles reaches this far past their footprints.
    private const float DerivedPadding = 2f;

    // A scene with neither an area nor obstacles gets this square around the origin.
    private const float FallbackSize = 60f;

    private readonly NavigationGrid _grid;
    private readonly List<Collider> _obstacles = new();
    private readonly List<Collider> _scratch = new();
    private readonly Func<SceneObject, bool> _visit;
    private readonly FootprintRasterizer _rasterizer;
    private NavigationArea? _area;

    public GridBuilder(NavigationGrid grid)
    {
        _grid = grid;
        _visit = Visit;
        _rasterizer = new FootprintRasterizer(grid);
    }

    public void Build()
    {
        _area = null;
        _obstacles.Clear();
        _grid.Engine.Scenes.ForEachObject(includeInactive: false, _visit);
        // A missing area or a cell size of zero or less falls back to the default, which keeps the
        // divisions below valid.
        float cellSize = _area is { CellSize: > 0f } ? _area.CellSize : NavigationGrid.DefaultCellSize;
        float radius = _area?.AgentRadius ?? NavigationGrid.DefaultAgentRadius;
        float ground = _area?.Transform.Position.Y ?? 0f;
        float low = ground + (_area?.StepHeight ?? NavigationGrid.DefaultStepHeight);
        float high = ground + (_area?.ClearHeight ?? NavigationGrid.DefaultClearHeight);
        _rasterizer.Begin(low, high, radius);

        Vector2 min, max;
        if (_area is not null)
        {
            var centre = _area.Transform.Position;
            var half = _area.Size * 0.5f;
            // The area's size is centred on its position and stays axis-aligned; its rotation is
            // not used.
            min = new Vector2(centre.X, centre.Z) - half;
            max = new Vector2(centre.X, centre.Z) + half;
        }
        else if (!DeriveBounds(out min, out max))
        {
            min = new Vector2(-FallbackSize * 0.5f);
            max = new Vector2(FallbackSize * 0.5f);
        }
        // Rounds up so a partial cell is still covered: 10.2 / 0.5 = 20.4 gives 21. Subtracting
        // 1e-4 keeps a float error such as 120.00001 from adding a column, and the minimum of 1
        // avoids an empty grid.
        int width = Math.Max(1, (int)MathF.Ceiling((max.X - min.X) / cellSize - 1e-4f));
        int depth = Math.Max(1, (int)MathF.Ceiling((max.Y - min.Y) / cellSize - 1e-4f));
        _grid.SetLayout(min, width, depth, cellSize, ground, radius);
        foreach (var collider in _obstacles) _rasterizer.Carve(collider);
        _obstacles.Clear();
    }

    private bool Visit(SceneObject obj)
    {
        // The first enabled area visited wins; later ones are ignored.
        if (_area is null && obj.GetComponent<NavigationArea>() is { Enabled: true } area) _area = area;
        _scratch.Clear();
        obj.GetComponents(_scratch);
        if (_scratch.Count == 0 || !Carves(obj)) return false;
        foreach (var collider in _scratch)
        {
            // Triggers and disabled colliders do not obstruct walking.
            if (collider.Enabled && !collider.IsTrigger) _obstacles.Add(collider);
        }
        return false;
    }

    // Objects that move by physics or steer themselves are left to the agents' separation.
    private static bool Carves(SceneObject obj)
    {
        if (obj.GetComponent<NavigationAgent>() is { Enabled: true }) return false;
        var body = obj.GetComponent<Rigidbody>();
        if (body is null || !body.Enabled) return true;
        // An object with an enabled body carves only if it is kinematic and also carries an
        // enabled NavigationObstacle.
        return body.IsKinematic && obj.GetComponent<NavigationObstacle>() is { Enabled: true };
    }

    private bool DeriveBounds(out Vector2 min, out Vector2 max)
    {
        min = new Vector2(float.MaxValue);
        max = new Vector2(float.MinValue);
        foreach (var collider in _obstacles) _rasterizer.ExtendBounds(collider, ref min, ref max);
        // The bounds start inverted, so they are still inverted when no collider extended them;
        // Build then uses the fallback square.
        if (min.X > max.X) return false;
        min -= new Vector2(DerivedPadding);
        max += new Vector2(DerivedPadding);
        return true;
    }
}
