namespace FowlPlay.Desktop.Rendering;

/// <summary>One laid-out line: a range of the string (UTF-16 indices, end exclusive) and its width in pixels.</summary>
public readonly record struct TextLine(int Start, int End, float Width);
