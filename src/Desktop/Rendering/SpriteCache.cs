using FowlPlay.Engine.Interface;
using Raylib_cs;

namespace FowlPlay.Desktop.Rendering;

/// <summary>Textures made from the engine's code-drawn sprites, one per sprite, uploaded on first use (see <see cref="PictureTexture"/>).</summary>
public sealed class SpriteCache : IDisposable
{
    // By sprite id (ids count up from 1, one per picture made): arrays, where a dictionary over raylib's
    // texture would be generic code the window's thread compiles for the first frame.
    private Texture2D[] _textures = new Texture2D[64];
    private bool[] _made = new bool[64];

    /// <summary>
    /// Paints sprites on two workers so their first draw only uploads them; a sprite drawn before its
    /// worker is done waits for that worker's pixels. A worker makes the list, which costs the caller (the
    /// window's thread, as it opens) nothing. Two, not one each: the pool's many new threads at once slowed
    /// the window's opening beside them by about 5 ms, and two still finish well before the window is open.
    /// </summary>
    public static void PaintAhead(Func<IEnumerable<Sprite>> sprites) => Task.Run(() =>
    {
        Sprite[] all = [.. sprites()];
        _ = Task.Run(() => PaintEvery(all, 1));
        PaintEvery(all, 0);
    });

    private static void PaintEvery(Sprite[] sprites, int first)
    {
        for (int i = first; i < sprites.Length; i += 2) sprites[i].PaintAhead();
    }

    /// <summary>The texture of a sprite.</summary>
    public Texture2D Get(Sprite sprite)
    {
        int id = sprite.Id;
        if (id < _made.Length && _made[id]) return _textures[id];
        var texture = PictureTexture.Load(sprite.Pixels, sprite.Width, sprite.Height);
        if (id >= _made.Length) Grow(id);
        _textures[id] = texture;
        _made[id] = true;
        // The texture holds the picture now (in RAM, under a software renderer); a second copy would only take room.
        sprite.ReleasePixels();
        return texture;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        for (int id = 0; id < _made.Length; id++)
        {
            if (!_made[id]) continue;
            Raylib.UnloadTexture(_textures[id]);
            _made[id] = false;
        }
    }

    private void Grow(int id)
    {
        int length = Math.Max(id + 1, _made.Length * 2);
        var textures = new Texture2D[length];
        var made = new bool[length];
        Array.Copy(_textures, textures, _textures.Length);
        Array.Copy(_made, made, _made.Length);
        _textures = textures;
        _made = made;
    }
}
