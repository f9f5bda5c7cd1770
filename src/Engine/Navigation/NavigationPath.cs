using System.Numerics;

namespace FowlPlay.Engine.Navigation;

/// <summary>A planned path: its corners from the start point to the end point, in a buffer that is reused.</summary>
public sealed class NavigationPath
{
    private Vector3[] _corners = new Vector3[16];

    /// <summary>Number of corners, the start point included.</summary>
    public int Count { get; private set; }

    /// <summary>The corners from the start point to the end point.</summary>
    public ReadOnlySpan<Vector3> Corners => _corners.AsSpan(0, Count);

    /// <summary>How far the path gets.</summary>
    public NavigationPathStatus Status { get; internal set; }

    /// <summary>The last corner: the destination, or the reachable point nearest to it.</summary>
    public Vector3 EndPosition => Count > 0 ? _corners[Count - 1] : default;

    /// <summary>The grid build the path was planned on.</summary>
    public int GridVersion { get; internal set; }

    /// <summary>A corner by index.</summary>
    public Vector3 this[int index] => (uint)index < (uint)Count ? _corners[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Length along the corners in metres.</summary>
    public float Length
    {
        get
        {
            float length = 0f;
            for (int i = 1; i < Count; i++) length += Vector3.Distance(_corners[i - 1], _corners[i]);
            return length;
        }
    }

    /// <summary>Empties the path, keeping its buffer.</summary>
    public void Clear()
    {
        Count = 0;
        Status = NavigationPathStatus.None;
    }

    internal void Add(Vector3 corner)
    {
        // Grows only when a path is longer than any before it, so steady play does not allocate.
        if (Count == _corners.Length) Array.Resize(ref _corners, _corners.Length * 2);
        _corners[Count++] = corner;
    }
}
