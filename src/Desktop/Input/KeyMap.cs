using FowlPlay.Engine.Input;
using Raylib_cs;

namespace FowlPlay.Desktop.Input;

/// <summary>The raylib keys the game hears, each with the engine's code for it.</summary>
public static class KeyMap
{
    /// <summary>Every mapped key: letters, digits, arrows, editing keys, modifiers and F1–F12.</summary>
    public static IReadOnlyList<(KeyboardKey Raylib, KeyCode Code)> Keys { get; } = Build();

    /// <summary>Builds the table and reads it through once, as each frame does, so the first frame finds that code compiled; for a worker.</summary>
    public static void Prepare()
    {
        var keys = Keys;
        for (int i = 0; i < keys.Count; i++) _ = keys[i];
    }

    private static (KeyboardKey, KeyCode)[] Build()
    {
        var keys = new List<(KeyboardKey, KeyCode)>();
        for (int i = 0; i < 26; i++) keys.Add((KeyboardKey.A + i, KeyCode.A + i));
        for (int i = 0; i < 10; i++) keys.Add((KeyboardKey.Zero + i, KeyCode.Alpha0 + i));
        for (int i = 0; i < 12; i++) keys.Add((KeyboardKey.F1 + i, KeyCode.F1 + i));
        keys.AddRange(
        [
            (KeyboardKey.Space, KeyCode.Space),
            (KeyboardKey.Escape, KeyCode.Escape),
            (KeyboardKey.Delete, KeyCode.Delete),
            (KeyboardKey.Enter, KeyCode.Return),
            (KeyboardKey.Tab, KeyCode.Tab),
            (KeyboardKey.Backspace, KeyCode.Backspace),
            (KeyboardKey.Up, KeyCode.UpArrow),
            (KeyboardKey.Down, KeyCode.DownArrow),
            (KeyboardKey.Left, KeyCode.LeftArrow),
            (KeyboardKey.Right, KeyCode.RightArrow),
            (KeyboardKey.LeftShift, KeyCode.LeftShift),
            (KeyboardKey.RightShift, KeyCode.RightShift),
            (KeyboardKey.LeftControl, KeyCode.LeftControl),
            (KeyboardKey.RightControl, KeyCode.RightControl),
            (KeyboardKey.LeftAlt, KeyCode.LeftAlt),
            (KeyboardKey.RightAlt, KeyCode.RightAlt),
        ]);
        return keys.ToArray();
    }
}
