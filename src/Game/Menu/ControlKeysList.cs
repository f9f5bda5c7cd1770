using FowlPlay.Engine.Core;
using FowlPlay.Engine.Input;
using FowlPlay.Engine.Interface;
using FowlPlay.Game.Host;
using FowlPlay.Kits.VirtualJoystick;

namespace FowlPlay.Game.Menu;

/// <summary>
/// The keys column of the settings' control list, following the keys the player gave in "Controls and
/// display": a row whose actions all keep their usual keys leaves its text to its language key, a row
/// with a changed key names the keys in force. It rewrites the rows only when a key or the language changes.
/// </summary>
public sealed class ControlKeysList : Component
{
    private readonly List<Row> _rows = [];
    private readonly Dictionary<string, KeyCode?> _seen = new(StringComparer.Ordinal);
    private string? _seenLanguage;
    private bool _fresh;

    /// <summary>
    /// Lists a row: <paramref name="text"/> keeps to its <see cref="LocalizationText"/> while every one of
    /// <paramref name="actions"/> keeps its usual key, else shows their keys apart by <paramref name="separator"/>,
    /// after the table text of <paramref name="headKey"/> (what the keys do) and before that of
    /// <paramref name="tailKey"/> (keys the player cannot change), each if given.
    /// </summary>
    public void Add(UiText text, string[] actions, string separator, string? tailKey = null, string? headKey = null)
    {
        var table = text.SceneObject.GetComponent<LocalizationText>() ?? throw new InvalidOperationException($"\"{text.SceneObject.Name}\" has no language key.");
        _rows.Add(new Row(text, table, actions, separator, tailKey, headKey));
        foreach (string action in actions) _seen[action] = null;
        _fresh = false;
    }

    /// <inheritdoc />
    protected override void OnEnable() => _fresh = false;

    /// <inheritdoc />
    protected override void Update()
    {
        var preferences = Engine.Preferences;
        string? language = LocalizationManager.GetInstance()?.language;
        bool changed = !_fresh || !ReferenceEquals(language, _seenLanguage);
        foreach (var (action, key) in _seen)
        {
            if (preferences.KeyFor(action) != key) changed = true;
        }
        if (changed) Refresh(preferences, language);
    }

    private void Refresh(PlayerPreferences preferences, string? language)
    {
        foreach (string action in _seen.Keys.ToArray()) _seen[action] = preferences.KeyFor(action);
        _seenLanguage = language;
        _fresh = true;
        foreach (var row in _rows) row.Show(preferences);
    }

    /// <summary>A key's name as the control lists show it, in the current language.</summary>
    public static string KeyWord(KeyCode key) => Word("key_" + key, PlayerSettingsPanel.KeyName(key));

    private static string Word(string key, string fallback) => LocalizationManager.GetInstance()?.GetValue(key) ?? fallback;

    private sealed record Row(UiText Text, LocalizationText Table, string[] Actions, string Separator, string? TailKey, string? HeadKey)
    {
        public void Show(PlayerPreferences preferences)
        {
            var keys = Actions.Select(action => preferences.KeyFor(action) ?? DesktopBindings.DefaultKey(action)).ToArray();
            bool usual = keys.Select((key, i) => key == DesktopBindings.DefaultKey(Actions[i])).All(same => same);
            Table.Enabled = usual;
            if (usual) return;
            string named = string.Join(Separator, keys.Select(KeyWord));
            if (TailKey is not null) named += " " + Word(TailKey, "");
            Text.Text = HeadKey is null ? named : Word(HeadKey, "") + named;
        }
    }
}
