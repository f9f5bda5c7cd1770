using FowlPlay.Engine.Geometry;

namespace FowlPlay.Engine.Interface;

/// <summary>A picture drawn in code: RGBA pixels, top row first, made on first use.</summary>
public sealed class Sprite
{
    private static int _nextId;
    private readonly Func<Color32[]> _paint;
    private readonly Lock _painting = new();
    private volatile Color32[]? _pixels;
    private bool _handedOver;

    /// <summary>A named picture of the given size whose pixels <paramref name="paint"/> makes.</summary>
    public Sprite(string name, int width, int height, Func<Color32[]> paint)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A sprite needs a positive size.");
        Name = name;
        Width = width;
        Height = height;
        _paint = paint;
        Id = Interlocked.Increment(ref _nextId);
    }

    /// <summary>The picture's name (what tests and scripts compare).</summary>
    public string Name { get; }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>Unique per instance, so the renderer can cache its texture.</summary>
    public int Id { get; }

    /// <summary>The pixels, width × height, top row first.</summary>
    public Color32[] Pixels
    {
        get
        {
            if (_pixels is { } pixels) return pixels;
            // Painted ahead on a worker, a picture the first frame draws is waited for, not painted twice.
            lock (_painting)
            {
                return _pixels ?? (_pixels = Paint());
            }
        }
    }

    /// <summary>Paints the pixels now (on a worker, ahead of their first use) unless they exist or were handed over.</summary>
    public void PaintAhead()
    {
        lock (_painting)
        {
            if (_pixels is null && !_handedOver) _pixels = Paint();
        }
    }

    /// <summary>
    /// Forgets the pixels once a copy of them lives elsewhere (a texture), so the picture is not held twice;
    /// <see cref="Pixels"/> paints them again if asked, and <see cref="PaintAhead"/> no longer does.
    /// </summary>
    public void ReleasePixels()
    {
        lock (_painting)
        {
            _pixels = null;
            _handedOver = true;
        }
    }

    private Color32[] Paint()
    {
        var painted = _paint();
        if (painted.Length != Width * Height) throw new InvalidOperationException($"Sprite \"{Name}\" painted {painted.Length} pixels for {Width}×{Height}.");
        return painted;
    }

    /// <inheritdoc />
    public override string ToString() => Name;
}
