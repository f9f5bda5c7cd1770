using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;
using Raylib_cs;

namespace FowlPlay.Desktop.Rendering;

/// <summary>Textures made from the engine's code-drawn sprites, one per sprite, uploaded on first use (see <see cref="PictureTexture"/>).</summary>
public sealed class SpriteCache : IDisposable
{
    private readonly Dictionary<int, Texture2D> _textures = new();

    /// <summary>
    /// Paints sprites on the thread pool so their first draw only uploads them; a sprite drawn before its
    /// worker is done waits for that worker's pixels. A worker makes the list and hands them out, which
    /// costs the caller (the window's thread, as it opens) nothing.
    /// </summary>
    public static void PaintAhead(Func<IEnumerable<Sprite>> sprites) => Task.Run(() =>
    {
        foreach (var sprite in sprites()) Task.Run(sprite.PaintAhead);
    });

    /// <summary>The texture of a sprite.</summary>
    public Texture2D Get(Sprite sprite)
    {
        if (_textures.TryGetValue(sprite.Id, out var texture)) return texture;
        texture = PictureTexture.Load(sprite.Pixels, sprite.Width, sprite.Height);
        _textures.Add(sprite.Id, texture);
        // The texture holds the picture now (in RAM, under a software renderer); a second copy would only take room.
        sprite.ReleasePixels();
        return texture;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var texture in _textures.Values) Raylib.UnloadTexture(texture);
        _textures.Clear();
    }
}
