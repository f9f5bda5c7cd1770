namespace FowlPlay.Game.Shared;

/// <summary>Every key the game keeps in the progress store, and the values its readers compare with.</summary>
public static class StoreKeys
{
    /// <summary>Integer: the level the menu is starting (1 to 10), 0 after a reset.</summary>
    public const string Levelcount = "Levelcount";

    /// <summary>String "ON" or "OFF": the menu music setting.</summary>
    public const string MusicStatus = "MusicStatus";

    /// <summary>String "ON" or "OFF": the sound effects setting.</summary>
    public const string SoundStatus = "SoundStatus";

    /// <summary>Integer 1 or 0: music on or off, for the levels and the music manager.</summary>
    public const string Music = "music";

    /// <summary>String "zh" or "en": the language.</summary>
    public const string Lang = "lang";

    /// <summary>Integer: the highest open level of the number-labelled level buttons.</summary>
    public const string UnlockLevel = "UnlockLevel";

    /// <summary>Integer: the level that the number-labelled buttons started last.</summary>
    public const string CurrentLevel = "Current_Level";

    /// <summary>The status value of a cleared (or opened) level.</summary>
    public const string Cleared = "cleared";

    /// <summary>A sound setting that is on.</summary>
    public const string On = "ON";

    /// <summary>A sound setting that is off.</summary>
    public const string Off = "OFF";

    /// <summary>Levels 1 to 10.</summary>
    public const int LevelCount = 10;

    // Made once, so the menu's start builds no strings.
    private static readonly string[] StatusKeys = Enumerable.Range(0, LevelCount + 1).Select(n => "Level" + n + "Status").ToArray();
    private static readonly string[] LockKeys = Enumerable.Range(0, LevelCount + 1).Select(n => "LockImageLevel" + n).ToArray();

    /// <summary>String: "cleared" when level <paramref name="level"/> is cleared ("Level1Status" … "Level10Status").</summary>
    public static string LevelStatus(int level) =>
        level >= 1 && level <= LevelCount ? StatusKeys[level] : "Level" + level + "Status";

    /// <summary>Integer 0, written when the menu finds level 2 to 10 open ("LockImageLevel2" … "LockImageLevel10").</summary>
    public static string LockImageLevel(int level) =>
        level >= 2 && level <= LevelCount ? LockKeys[level] : throw new ArgumentOutOfRangeException(nameof(level), level, "Lock keys exist for levels 2 to 10.");
}
