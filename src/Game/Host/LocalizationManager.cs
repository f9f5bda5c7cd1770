#pragma warning disable IDE1006 // names are the scene's own
using FowlPlay.Engine;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Host;

/// <summary>
/// The language table: every translated text by key, in Chinese and in English, read once from the
/// text resource "My/lang" and kept for the whole run. A resource that breaks the rules leaves no
/// table, and every later use tries again.
/// </summary>
public sealed class LocalizationManager
{
    /// <summary>The path of the text resource.</summary>
    public const string ResourcePath = "My/lang";

    /// <summary>The code of Chinese.</summary>
    public const string chinese = "zh";

    /// <summary>The code of English.</summary>
    public const string english = "en";

    private static LocalizationManager? _instance;

    // The engine whose resources, store and bridge the table is built from; one per process outside tests.
    private static GameEngine? _engine;

    // The last build failure reported, so a broken resource is reported once and not on every frame's retry.
    private static string? _reportedFailure;

    /// <summary>The current language code.</summary>
    public string language = chinese;

    /// <summary>Key to Chinese text.</summary>
    public Dictionary<string, string> dic1 = new(StringComparer.Ordinal);

    /// <summary>Key to English text.</summary>
    public Dictionary<string, string> dic2 = new(StringComparer.Ordinal);

    private LocalizationManager() { }

    /// <summary>The engine the table is built from; the game sets it when it is put into an engine.</summary>
    internal static void Attach(GameEngine engine) => _engine = engine;

    /// <summary>The table, built on first use; null while the resource cannot be built.</summary>
    public static LocalizationManager? GetInstance()
    {
        if (_instance is not null) return _instance;
        var engine = _engine ?? throw new InvalidOperationException("The language table has no engine: put the game into an engine first.");
        var table = new LocalizationManager();
        string? failure = table.Read(engine.Resources.Load<string>(ResourcePath));
        if (failure is not null)
        {
            if (failure != _reportedFailure) engine.Log.Warn($"The language table \"{ResourcePath}\" cannot be built: {failure}");
            _reportedFailure = failure;
            return null;
        }
        _instance = table;
        if (!engine.Store.HasKey(StoreKeys.Lang))
        {
            var bridge = Constant.instance ?? throw new InvalidOperationException("The host bridge must be current before the language table is first used.");
            engine.Store.SetString(StoreKeys.Lang, bridge.getChannel() == "overseas" ? english : chinese);
        }
        table.setLang(engine.Store.GetString(StoreKeys.Lang));
        return table;
    }

    /// <summary>Makes <paramref name="lan"/> the current language and stores it under "lang".</summary>
    public void setLang(string lan)
    {
        language = lan;
        _engine?.Store.SetString(StoreKeys.Lang, lan);
    }

    /// <summary>The text for <paramref name="key"/> in the current language (any code but "zh" reads English); null when absent.</summary>
    public string? GetValue(string key) =>
        (language == chinese ? dic1 : dic2).TryGetValue(key, out var text) ? text : null;

    /// <summary>Puts the process back as it started. Tests only.</summary>
    internal static void ResetForTests()
    {
        _instance = null;
        _engine = null;
        _reportedFailure = null;
    }

    // Lines "key=Chinese=English" split at line feeds only; null when every line holds, else why not.
    private string? Read(string? resource)
    {
        if (resource is null) return "there is no such text resource";
        string[] lines = resource.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            string[] fields = lines[i].Split('=');
            if (fields.Length < 3) return $"line {i + 1} has {fields.Length} field{(fields.Length == 1 ? "" : "s")}, not key=Chinese=English";
            if (!dic1.TryAdd(fields[0], fields[1])) return $"line {i + 1} repeats the key \"{fields[0]}\"";
            dic2.Add(fields[0], fields[2]);
        }
        return null;
    }
}
