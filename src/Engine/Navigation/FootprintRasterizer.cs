/*
 * Turns colliders into blocked cells of a NavigationGrid in three stages: world-space points are
 * projected onto XZ, reduced to a hull, and compared with nearby cell centres. Begin must set the
 * height band and agent radius before Carve, and the grid's layout must be final by then, because
 * Mark reads its origin, size and Blocked array directly. ExtendBounds uses the same projections
 * but needs neither the band nor the layout, so it can run earlier to help choose that layout.
 * Calls share the point and hull buffers, so one shape must be finished before the next begins.
 * Cells are only ever set to blocked here, never cleared.
 */
using System.Numerics;
using FowlPlay.Engine.Physics;

namespace FowlPlay.Engine.Navigation;

/// <summary>
/// Projects collider shapes onto the ground plane and blocks every cell whose centre lies within the
/// agent radius of a projection. Only shapes that reach into the band between step height and clear
/// height count, so the ground itself and high roofs block nothing.
/// </summary>
internal sealed class FootprintRasterizer
{
    private readonly NavigationGrid _grid;
    /// <summary>
    /// Eight slots hold a box's corners, and BoxCorners relies on that without checking. Ensure
    /// only ever grows the array, so the minimum holds.
    /// </summary>
    private Vector2[] _points = new Vector2[8];
    /// <summary>
    /// One slot longer than the points, because ConvexHull.Build writes the first point again to
    /// close the loop; it swaps in a larger array through the ref when needed.
    /// </summary>
    private Vector2[] _hull = new Vector2[9];
    private float _low;
    private float _high;
    private float _radius;
    /// <summary>
    /// Height range of the box last passed to BoxCorners; InBand reads it, so the two calls must
    /// stay paired.
    /// </summary>
    private float _cornerBottom;
    private float _cornerTop;

    public FootprintRasterizer(NavigationGrid grid) => _grid = grid;

    /// <summary>
    /// A negative radius becomes 0, since Mark squares the inflation and would otherwise treat it
    /// as a positive reach.
    /// </summary>
    public void Begin(float low, float high, float radius)
    {
        _low = low;
        _high = high;
        _radius = MathF.Max(0f, radius);
    }

    public void Carve(Collider collider)
    {
        switch (collider)
        {
            case BoxCollider box:
                int count = BoxCorners(box);
                if (InBand(count)) MarkHull(count, _radius);
                break;
            case SphereCollider sphere:
                var (centre, r) = SphereOf(sphere);
                // The sphere is treated as its full-width disc whenever any part of it reaches the
                // band, even if only a narrow cap does.
                if (Overlaps(centre.Y - r, centre.Y + r)) MarkPoints(Flat(centre), Flat(centre), r + _radius);
                break;
            case CapsuleCollider capsule:
                var (a, b, cr) = CapsuleOf(capsule);
                if (Overlaps(MathF.Min(a.Y, b.Y) - cr, MathF.Max(a.Y, b.Y) + cr)) MarkPoints(Flat(a), Flat(b), cr + _radius);
                break;
            // A mesh collider with no mesh or no vertices matches no case and blocks nothing.
            case MeshCollider { Mesh: { VertexCount: > 0 } mesh } meshCollider:
                CarveMesh(meshCollider, mesh);
                break;
        }
    }

    /// <summary>
    /// Grows min and max around the collider's footprint without testing the height band, so a
    /// floor that blocks nothing still widens the bounds. The caller supplies the starting values,
    /// and an unmatched collider leaves them unchanged.
    /// </summary>
    public void ExtendBounds(Collider collider, ref Vector2 min, ref Vector2 max)
    {
        switch (collider)
        {
            case BoxCollider box:
                int count = BoxCorners(box);
                for (int i = 0; i < count; i++) Extend(_points[i], 0f, ref min, ref max);
                break;
            case SphereCollider sphere:
                var (centre, r) = SphereOf(sphere);
                Extend(Flat(centre), r, ref min, ref max);
                break;
            case CapsuleCollider capsule:
                var (a, b, cr) = CapsuleOf(capsule);
                Extend(Flat(a), cr, ref min, ref max);
                Extend(Flat(b), cr, ref min, ref max);
                break;
            case MeshCollider { Mesh: { VertexCount: > 0 } mesh } meshCollider:
                var matrix = meshCollider.Transform.LocalToWorld;
                foreach (var p in mesh.Positions) Extend(Flat(Vector3.Transform(p, matrix)), 0f, ref min, ref max);
                break;
        }
    }

    private void CarveMesh(MeshCollider collider, Geometry.MeshData mesh)
    {
        var matrix = collider.Transform.LocalToWorld;
        // A convex mesh is one solid, so its vertices give a single hull and a single height
        // range. Other meshes go triangle by triangle, which keeps doorways and hollows open.
        if (collider.Convex)
        {
            float bottom = float.MaxValue, top = float.MinValue;
            Ensure(mesh.VertexCount);
            for (int i = 0; i < mesh.VertexCount; i++)
            {
                var world = Vector3.Transform(mesh.Positions[i], matrix);
                bottom = MathF.Min(bottom, world.Y);
                top = MathF.Max(top, world.Y);
                _points[i] = Flat(world);
            }
            if (Overlaps(bottom, top)) MarkHull(mesh.VertexCount, _radius);
            return;
        }
        var indices = mesh.Indices;
        // Stops before an incomplete last triple of indices.
        for (int t = 0; t + 2 < indices.Length; t += 3)
        {
            var a = Vector3.Transform(mesh.Positions[indices[t]], matrix);
            var b = Vector3.Transform(mesh.Positions[indices[t + 1]], matrix);
            var c = Vector3.Transform(mesh.Positions[indices[t + 2]], matrix);
            // Each triangle is tested at its own height, so a mesh's floor can be skipped while
            // its walls block. An upright triangle projects to a line, which the hull code
            // accepts.
            if (!Overlaps(MathF.Min(a.Y, MathF.Min(b.Y, c.Y)), MathF.Max(a.Y, MathF.Max(b.Y, c.Y)))) continue;
            _points[0] = Flat(a);
            _points[1] = Flat(b);
            _points[2] = Flat(c);
            MarkHull(3, _radius);
        }
    }

    private int BoxCorners(BoxCollider box)
    {
        var matrix = box.Transform.LocalToWorld;
        var half = box.Size * 0.5f;
        _cornerBottom = float.MaxValue;
        _cornerTop = float.MinValue;
        for (int i = 0; i < 8; i++)
        {
            // The three low bits of i pick the sign on X, Y and Z: i = 5 (binary 101) gives +X,
            // -Y, +Z. Transforming each corner keeps rotated and tilted boxes exact.
            var local = box.Center + new Vector3((i & 1) == 0 ? -half.X : half.X, (i & 2) == 0 ? -half.Y : half.Y, (i & 4) == 0 ? -half.Z : half.Z);
            var world = Vector3.Transform(local, matrix);
            _cornerBottom = MathF.Min(_cornerBottom, world.Y);
            _cornerTop = MathF.Max(_cornerTop, world.Y);
            _points[i] = Flat(world);
        }
        return 8;
    }

    private bool InBand(int count) => count > 0 && Overlaps(_cornerBottom, _cornerTop);

    /// <summary>
    /// The largest axis scale sets the radius, so an unevenly scaled sphere stays round; the
    /// absolute value keeps a mirrored scale from making it negative.
    /// </summary>
    private static (Vector3 Centre, float Radius) SphereOf(SphereCollider sphere)
    {
        var scale = Vector3.Abs(sphere.Transform.LossyScale);
        return (sphere.Transform.TransformPoint(sphere.Center), sphere.Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }

    private static (Vector3 A, Vector3 B, float Radius) CapsuleOf(CapsuleCollider capsule)
    {
        var scale = Vector3.Abs(capsule.Transform.LossyScale);
        float radius = capsule.Radius * MathF.Max(scale.X, scale.Z);
        // Half the length between the end-cap centres: height 2 and radius 0.5 at scale 1 give
        // 0.5. A capsule shorter than its diameter gives 0 and collapses to a sphere.
        float straight = MathF.Max(0f, capsule.Height * scale.Y * 0.5f - radius);
        var centre = capsule.Transform.TransformPoint(capsule.Center);
        var axis = capsule.Transform.Up * straight;
        return (centre - axis, centre + axis, radius);
    }

    /// <summary>
    /// Both comparisons are strict, so a shape whose top lies exactly at the low limit, or whose
    /// bottom lies exactly at the high one, does not block.
    /// </summary>
    private bool Overlaps(float bottom, float top) => top > _low && bottom < _high;

    private void MarkPoints(Vector2 a, Vector2 b, float inflate)
    {
        _hull[0] = a;
        _hull[1] = b;
        // Equal points count as one, which makes the footprint a disc; two points make a rounded
        // strip.
        Mark(a == b ? 1 : 2, inflate);
    }

    private void MarkHull(int count, float inflate) => Mark(ConvexHull.Build(_points.AsSpan(0, count), ref _hull), inflate);

    private void Mark(int hullCount, float inflate)
    {
        var hull = _hull.AsSpan(0, hullCount);
        Vector2 min = hull[0], max = hull[0];
        foreach (var p in hull)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        float size = _grid.CellSize;
        var origin = _grid.Origin;
        // Only cells under the inflated bounding rectangle are visited. With origin 0, cell size
        // 0.5, min.X 2 and inflate 0.5, x0 is floor(1.5 / 0.5) = 3. Clamping to the grid leaves an
        // empty range for a footprint wholly outside it.
        int x0 = Math.Max(0, (int)MathF.Floor((min.X - inflate - origin.X) / size));
        int x1 = Math.Min(_grid.Width - 1, (int)MathF.Floor((max.X + inflate - origin.X) / size));
        int z0 = Math.Max(0, (int)MathF.Floor((min.Y - inflate - origin.Y) / size));
        int z1 = Math.Min(_grid.Depth - 1, (int)MathF.Floor((max.Y + inflate - origin.Y) / size));
        float limit = inflate * inflate;
        var blocked = _grid.Blocked;
        for (int z = z0; z <= z1; z++)
        {
            for (int x = x0; x <= x1; x++)
            {
                int index = z * _grid.Width + x;
                if (blocked[index]) continue;
                var centre = new Vector2(origin.X + (x + 0.5f) * size, origin.Y + (z + 0.5f) * size);
                // Distance is 0 inside the hull, so with no inflation a centre inside or on the
                // edge still blocks.
                if (ConvexHull.DistanceSquared(hull, centre) <= limit) blocked[index] = true;
            }
        }
    }

    private void Ensure(int count)
    {
        if (_points.Length >= count) return;
        _points = new Vector2[count];
    }

    /// <summary>
    /// World Z becomes the 2D Y, here and in the grid origin.
    /// </summary>
    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    private static void Extend(Vector2 p, float r, ref Vector2 min, ref Vector2 max)
    {
        min = Vector2.Min(min, p - new Vector2(r));
        max = Vector2.Max(max, p + new Vector2(r));
    }
}
