namespace FowlPlay.Game.Mission;

/// <summary>Level scene names and numbers, matched without making strings in the per-frame test.</summary>
public static class LevelNumber
{
    /// <summary>Number of levels.</summary>
    public const int Count = 10;

    private static readonly string[] SceneNames = Make(n => "Level" + n);

    /// <summary>1 to 10 for "Level1" … "Level10", otherwise null.</summary>
    public static int? FromSceneName(string sceneName)
    {
        for (int i = 0; i < SceneNames.Length; i++)
        {
            if (string.Equals(SceneNames[i], sceneName, StringComparison.Ordinal)) return i + 1;
        }
        return null;
    }

    /// <summary>The scene name of level <paramref name="level"/> (1 to 10).</summary>
    public static string SceneName(int level) => SceneNames[level - 1];

    private static string[] Make(Func<int, string> name)
    {
        var names = new string[Count];
        for (int i = 0; i < Count; i++) names[i] = name(i + 1);
        return names;
    }
}
