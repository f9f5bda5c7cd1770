using System.Numerics;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Rendering;

namespace FowlPlay.Desktop.Rendering;

/// <summary>
/// The few scene lights a frame shades with, nearest to the eye first, packed the way the 3D shader reads
/// them (reciprocals worked out here, not per pixel). Fixed arrays, so choosing them each frame allocates nothing.
/// </summary>
public sealed class LightSet
{
    /// <summary>Most lights shaded at once; each one costs llvmpipe a little on every lit pixel.</summary>
    public const int Max = 4;

    // Metres past the range (and its fraction), or radians past the cone, that still count as reached.
    private const float ReachMargin = 0.01f;

    private readonly Vector4[] _positions = new Vector4[Max];
    private readonly Vector4[] _directions = new Vector4[Max];
    private readonly Vector4[] _colors = new Vector4[Max];
    private readonly float[] _distancesSquared = new float[Max];
    private readonly float[] _ranges = new float[Max];
    private readonly float[] _outerAngles = new float[Max];

    /// <summary>Lights kept.</summary>
    public int Count { get; private set; }

    /// <summary>Per light: world position, and 1 / range² in w.</summary>
    public Vector4[] Positions => _positions;

    /// <summary>Per light: unit forward, and the cosine of the cone's outer half-angle in w (below −1 for a point light).</summary>
    public Vector4[] Directions => _directions;

    /// <summary>Per light: colour times intensity, and in w 1 / (cosine of the fully lit half-angle − cosine of the outer one).</summary>
    public Vector4[] Colors => _colors;

    /// <summary>Forgets the lights of the last frame.</summary>
    public void Clear() => Count = 0;

    /// <summary>Keeps the light if it is among the <see cref="Max"/> nearest to <paramref name="eye"/> so far; dark or reachless lights are dropped.</summary>
    public void Offer(Vector3 position, Vector3 forward, LightKind kind, Color32 color, float intensity, float range, float spotAngle, Vector3 eye)
    {
        if (range <= 0f || intensity <= 0f || (color.R | color.G | color.B) == 0) return;
        float distanceSquared = Vector3.DistanceSquared(position, eye);
        int at = Count;
        while (at > 0 && _distancesSquared[at - 1] > distanceSquared) at--;
        if (at >= Max) return;
        for (int i = Math.Min(Count, Max - 1); i > at; i--)
        {
            _distancesSquared[i] = _distancesSquared[i - 1];
            _positions[i] = _positions[i - 1];
            _directions[i] = _directions[i - 1];
            _colors[i] = _colors[i - 1];
            _ranges[i] = _ranges[i - 1];
            _outerAngles[i] = _outerAngles[i - 1];
        }
        var (outer, inner) = kind == LightKind.Spot ? LightMath.ConeCosines(spotAngle) : (-2f, -1f);
        Vector3 axis = forward.LengthSquared() > 1e-12f ? Vector3.Normalize(forward) : -Vector3.UnitZ;
        _distancesSquared[at] = distanceSquared;
        _positions[at] = new Vector4(position, 1f / (range * range));
        _directions[at] = new Vector4(axis, outer);
        _colors[at] = new Vector4(color.ToVector3() * intensity, 1f / MathF.Max(inner - outer, 1e-6f));
        _ranges[at] = range;
        _outerAngles[at] = kind == LightKind.Spot ? MathF.Acos(outer) : MathF.PI;
        Count = Math.Min(Count + 1, Max);
    }

    /// <summary>
    /// Which of the lights can reach a sphere, one bit each in the order kept. A light adds exactly nothing
    /// past its range or outside its cone, so what lies beyond every light can be shaded without any. The
    /// test errs towards a light reaching, by more than the rounding of the shader's own sums.
    /// </summary>
    public int Reaching(Vector3 center, float radius)
    {
        int mask = 0;
        for (int i = 0; i < Count; i++)
        {
            var offset = center - new Vector3(_positions[i].X, _positions[i].Y, _positions[i].Z);
            float distance = offset.Length();
            if (distance - radius >= _ranges[i] * (1f + ReachMargin) + ReachMargin) continue;
            if (_outerAngles[i] < MathF.PI && distance > radius)
            {
                // The sphere spans this angle either side of the line to its centre.
                float spread = MathF.Asin(radius / distance);
                var axis = new Vector3(_directions[i].X, _directions[i].Y, _directions[i].Z);
                float angle = MathF.Acos(Math.Clamp(Vector3.Dot(offset, axis) / distance, -1f, 1f));
                if (angle - spread >= _outerAngles[i] + ReachMargin) continue;
            }
            mask |= 1 << i;
        }
        return mask;
    }
}
