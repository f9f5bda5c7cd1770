using System.Reflection;

namespace FowlPlay.Game.Content.Font;

/// <summary>The font shipped with the game (a subset of WenQuanYi Micro Hei, Latin and Chinese).</summary>
public static class GameFont
{
    /// <summary>Name of the embedded font resource.</summary>
    public const string ResourceName = "FowlPlay.Game.Content.Font.game.ttf";

    private static byte[]? _bytes;
    private static TrueTypeCmap? _cmap;

    /// <summary>The TrueType file's bytes.</summary>
    public static byte[] Bytes => _bytes ??= Load();

    /// <summary>The characters the font has glyphs for.</summary>
    public static TrueTypeCmap Characters => _cmap ??= TrueTypeCmap.Read(Bytes);

    private static byte[] Load()
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(ResourceName)
            ?? throw new InvalidOperationException($"The game assembly has no embedded resource {ResourceName}.");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
