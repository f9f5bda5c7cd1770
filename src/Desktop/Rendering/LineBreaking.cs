namespace FowlPlay.Desktop.Rendering;

/// <summary>Where lines may break: after spaces, and around Chinese characters except before closing punctuation.</summary>
public static class LineBreaking
{
    /// <summary>True for characters of scripts written without spaces (CJK ideographs, kana, full-width forms).</summary>
    public static bool IsIdeographic(int c) =>
        (c >= 0x2E80 && c <= 0x9FFF) || (c >= 0xAC00 && c <= 0xD7AF) || (c >= 0xF900 && c <= 0xFAFF) ||
        (c >= 0xFF00 && c <= 0xFFEF) || (c >= 0x20000 && c <= 0x3FFFF);

    /// <summary>Punctuation that must not start a line.</summary>
    public static bool IsClosing(int c) => c switch
    {
        '，' or '。' or '、' or '：' or '；' or '！' or '？' or '）' or '》' or '」' or '』' or '”' or '’' or '…' or '·' => true,
        ',' or '.' or ':' or ';' or '!' or '?' or ')' or ']' or '%' => true,
        _ => false,
    };

    /// <summary>Punctuation that must not end a line.</summary>
    public static bool IsOpening(int c) => c is '（' or '《' or '「' or '『' or '“' or '‘' or '(' or '[';

    /// <summary>True when a line may break between <paramref name="previous"/> and <paramref name="next"/> (neither a space).</summary>
    public static bool CanBreakBetween(int previous, int next) =>
        (IsIdeographic(previous) || IsIdeographic(next)) && !IsClosing(next) && !IsOpening(previous);
}
