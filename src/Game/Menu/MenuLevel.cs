using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Menu;

/// <summary>One row of the level selection: its number, the detail texts, and the keys that open it.</summary>
public sealed record MenuLevel(int Number, string TargetText, string TimeText)
{
    /// <summary>The level's scene, "Level1" … "Level10".</summary>
    public string SceneName { get; } = "Level" + Number;

    /// <summary>The status key that opens this level: the key of the level before it ("" for level 1).</summary>
    public string OpenedBy { get; } = Number > 1 ? StoreKeys.LevelStatus(Number - 1) : "";

    /// <summary>The lock key written when the menu finds this level open ("" for level 1).</summary>
    public string LockKey { get; } = Number > 1 ? StoreKeys.LockImageLevel(Number) : "";

    /// <summary>The ten levels; index 0 is level 1. The target and time texts are fixed strings.</summary>
    public static IReadOnlyList<MenuLevel> All { get; } =
    [
        new(1, "Targets = 5", "Time = 45 Sec"),
        new(2, "Targets = 18", "Time = 60 Sec"),
        new(3, "Targets = 22", "Time = 65 Sec"),
        new(4, "Targets = 28", "Time = 55 Sec"),
        new(5, "Targets = 36", "Time = 45 Sec"),
        new(6, "Targets = 36", "Time = 45 Sec"),
        new(7, "Targets = 36", "Time = 45 Sec"),
        new(8, "Targets = 36", "Time = 45 Sec"),
        new(9, "Targets = 36", "Time = 45 Sec"),
        new(10, "Targets = 36", "Time = 45 Sec"),
    ];

    /// <summary>The level number of a scene name "Level1" … "Level10", or 0 for any other name.</summary>
    public static int NumberOf(string? sceneName)
    {
        foreach (var level in All)
        {
            if (level.SceneName == sceneName) return level.Number;
        }
        return 0;
    }
}
